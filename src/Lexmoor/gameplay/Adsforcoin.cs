using Lexmoor.Platform.Scenes;
using Lexmoor.Scene;

namespace Lexmoor.Gameplay;

public sealed partial class LXGamePlay
{
    /// <summary>Asks the advertising facade for a rewarded video; the facade pays through <see cref="RewardVideo"/>
    /// once the video has been watched.</summary>
    public void Adsforcoin() => Singleton.Live(AdsManager.Instance)?.ShowRewardedPlacementElseVideo();
}
