using Lexmoor.Platform.Scenes;
using Lexmoor.Scene;

namespace Lexmoor.Gameplay;

/// <summary>
/// The panel offered when the coins do not pay for a hint: watch a rewarded video for coins, or close it. It is shown
/// by activating its object and closed by deactivating it.
/// </summary>
public sealed class VideoPanel : Component
{
    /// <summary>True while the panel shows.</summary>
    public bool IsOpen => SceneObject.ActiveInHierarchy;

    public void Close()
    {
        if (IsOpen)
            SceneObject.SetActive(false);
    }

    /// <summary>Asks the advertising facade for a rewarded video and closes the panel; the facade pays the coins
    /// when the video has been watched.</summary>
    public void Watch()
    {
        if (Singleton.Live(LXGamePlay.instance) is { } gamePlay)
            gamePlay.Adsforcoin();
        else
            Singleton.Live(AdsManager.Instance)?.ShowRewardedPlacementElseVideo();
        Close();
    }
}
