using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Scene;

/// <summary>
/// A button that asks for a rewarded video, with a caption that says whether one is ready. While nothing is ready
/// (still loading, or a failed load waiting for its retry) the caption says so and the button rests, instead of a
/// press that silently does nothing.
/// </summary>
public sealed class RewardedVideoOffer : Component
{
    /// <summary>The button, set in the scene; its clicks ask for the video.</summary>
    public Button? button;

    /// <summary>Says whether a video is ready, set in the scene.</summary>
    public TextLabel? caption;

    public string readyText = "Watch a short video for 50 coins";

    public string waitingText = "No video is ready yet. Try again in a moment.";

    /// <summary>Asks for the video; null asks the facade directly.</summary>
    public Action? request;

    private int _shownReady = -1;

    protected override void OnCreate()
    {
        button?.OnClick.Subscribe(Request);
        ShowState();
    }

    protected override void OnUpdate() => ShowState();

    /// <summary>True when a rewarded video can be shown now.</summary>
    public static bool IsReady => Singleton.Live(AdsManager.Instance)?.IsRewardedVideoReady ?? false;

    private void Request()
    {
        if (!IsReady)
            return;
        if (request is not null)
            request();
        else
            Singleton.Live(AdsManager.Instance)?.ShowRewardedPlacementElseVideo();
    }

    private void ShowState()
    {
        var ready = IsReady ? 1 : 0;
        if (ready == _shownReady)
            return;
        _shownReady = ready;
        caption?.SetText(ready == 1 ? readyText : waitingText);
        if (button is not null)
            button.Interactable = ready == 1;
    }
}
