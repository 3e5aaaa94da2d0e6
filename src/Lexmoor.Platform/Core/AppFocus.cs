using Lexmoor.Platform.Audio;

namespace Lexmoor.Platform.Core;

/// <summary>
/// Whether the player is looking at the game: a window that loses its focus or is minimised holds the game where it
/// is (no game or real time passes, so every tween, delayed call and countdown waits) and holds every voice, and
/// gives both back untouched when it returns. It also carries the player's wish to end the run, which the window
/// host honours at the end of the frame.
/// </summary>
public sealed class AppFocus
{
    private readonly AudioListener _listener;
    private bool _pausedAudio;

    internal AppFocus(AudioListener listener) => _listener = listener;

    /// <summary>False while the window is in the background or minimised.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>True once something asked for the run to end (the menu's Quit button, Ctrl+Q).</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to save and end the run after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Sets whether the window has the focus; setting the state it already has does nothing.</summary>
    public void SetFocused(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        if (!focused)
        {
            // Sound the game had paused itself stays paused on the way back.
            _pausedAudio = !_listener.Pause;
            _listener.Pause = true;
        }
        else if (_pausedAudio)
        {
            _pausedAudio = false;
            _listener.Pause = false;
        }
    }

    /// <summary>The real time a frame covers: none while the window is away.</summary>
    internal float Filter(float realDelta) => HasFocus ? realDelta : 0f;
}
