using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Screens;

/// <summary>
/// Shows the engine's player notices (a damaged progress file, saves that fail) one at a time at the top of the
/// screen: fades in, stays long enough to read, fades out. It runs on real time, so a paused game shows it too, and it
/// takes no presses: the game under it plays on.
/// </summary>
public sealed class LXNoticeBanner : Component
{
    public const float FadeInSeconds = 0.3f;
    public const float ShowSeconds = 7f;
    public const float FadeOutSeconds = 0.5f;
    public const float TotalSeconds = FadeInSeconds + ShowSeconds + FadeOutSeconds;

    /// <summary>Fades the banner; set in the scene.</summary>
    public GroupFader? Fader;

    /// <summary>The notice's text; set in the scene.</summary>
    public TextLabel? Text;

    private double _shownAt = double.NegativeInfinity;

    /// <summary>True while a notice shows.</summary>
    public bool Showing { get; private set; }

    protected override void OnUpdate()
    {
        var now = Engine.Time.UnscaledTime;
        if (!Showing && Engine.Notices.TryTake(out var notice))
        {
            if (Text is not null)
                Text.Text = notice;
            _shownAt = now;
            Showing = true;
        }
        if (!Showing)
            return;
        var age = (float)(now - _shownAt);
        if (age >= TotalSeconds)
            Showing = false;
        if (Fader is not null)
            Fader.Alpha = !Showing ? 0f
                : age < FadeInSeconds ? age / FadeInSeconds
                : age < FadeInSeconds + ShowSeconds ? 1f
                : 1f - (age - FadeInSeconds - ShowSeconds) / FadeOutSeconds;
    }
}
