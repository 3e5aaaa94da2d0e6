using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Screens;

/// <summary>
/// A short message near the bottom of the screen, the game's answer to a press that cannot do what it looks like
/// (a locked level, a mail link the system may not open): it fades in, stays long enough to read and fades out. A new
/// message replaces the one showing. It runs on real time, so it shows over a paused game, and takes no presses.
/// </summary>
public sealed class LXToast : Component
{
    public const float FadeSeconds = 0.2f;
    public const float ShowSeconds = 3.2f;

    /// <summary>The scene's toast, on its canvas; null when the scene has none.</summary>
    public static LXToast? Of(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return engine.FindOnRoots<LXToast>();
    }

    public GroupFader? fader;
    public TextLabel? text;

    private double _shownAt = double.NegativeInfinity;

    /// <summary>The message showing, or empty.</summary>
    public string Message { get; private set; } = string.Empty;

    public bool IsShowing => Engine.Time.UnscaledTime - _shownAt < FadeSeconds + ShowSeconds + FadeSeconds;

    public void Show(string message)
    {
        ArgumentNullException.ThrowIfNull(message);
        Message = message;
        if (text is not null)
            text.Text = message;
        _shownAt = Engine.Time.UnscaledTime;
    }

    protected override void OnUpdate()
    {
        if (fader is null)
            return;
        var age = (float)(Engine.Time.UnscaledTime - _shownAt);
        var alpha = age < FadeSeconds ? age / FadeSeconds
            : age < FadeSeconds + ShowSeconds ? 1f
            : age < FadeSeconds + ShowSeconds + FadeSeconds ? 1f - (age - FadeSeconds - ShowSeconds) / FadeSeconds
            : 0f;
        if (fader.Alpha != alpha)
            fader.Alpha = alpha;
        if (age >= FadeSeconds + ShowSeconds + FadeSeconds && Message.Length > 0)
            Message = string.Empty;
    }
}
