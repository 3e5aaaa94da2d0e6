using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;
using Lexmoor.Scene;
using Lexmoor.Screens;
using Lexmoor.Wheel;

namespace Lexmoor.Gameplay;

/// <summary>
/// Plays the level from the keyboard through the same operations as the pointer: a typed letter selects the next
/// unselected circle with that letter (the line draws as for a drag), Backspace takes the last letter back (with one
/// letter it ends the word without judging it), Enter ends the word, Space shuffles, Ctrl+H asks for a hint, Escape
/// closes the panel on top or else pauses. Keys act only where the pointer could: input on, nothing on top, game time
/// running, the control usable, and not in the moments between the level's last word and its completed screen.
/// </summary>
public sealed class LXKeyboardPlay : Component
{
    public LXGamePlay? gamePlay;
    public LXLevelCompleted? levelCompleted;
    public LXHowToPlayPanel? howToPlay;
    public VideoPanel? videoPanel;

    /// <summary>The pause menu, which Escape opens when nothing else is open; once up, it hears Escape itself.</summary>
    public PauseScript? pauseScript;

    /// <summary>The shuffle button: Space acts only while it could be pressed.</summary>
    public Button? shuffleButton;

    /// <summary>The hint button: Ctrl+H acts only while it could be pressed.</summary>
    public Button? hintButton;

    private Action? _pause;

    protected override void OnUpdate()
    {
        var presses = Engine.Pointer.Keyboard.PressedThisFrame;
        for (var i = 0; i < presses.Count; i++)
            Handle(presses[i].Key, presses[i].Modifiers);
    }

    /// <summary>Acts on one key press.</summary>
    public void Handle(Key key, KeyModifiers modifiers)
    {
        if (key == Key.Escape)
        {
            // Nothing to close: Escape pauses, where the pause button could be pressed. The pause menu reads Escape
            // itself once it is up, so it opens after this frame's updates, or the same press would close it again.
            if (!CloseTopPanel() && CanPlay && pauseScript is not null && Usable(gamePlay?.pauseButton))
                this.DelayedCall(0f, _pause ??= Pause);
            return;
        }
        if (!CanPlay || gamePlay?.letterBoard is not { } board)
            return;
        if (modifiers == KeyModifiers.Control)
        {
            if (key == Key.H && Usable(hintButton))
                gamePlay.OnHint();
            return;
        }
        // Shift may be held for capitals; any other modifier means a shortcut this screen does not have.
        if (modifiers is not (KeyModifiers.None or KeyModifiers.Shift))
            return;
        switch (key)
        {
            case Key.Space:
                if (Usable(shuffleButton) && board.SelectedLetters.Count == 0)
                    gamePlay.OnShuffle();
                break;
            case Key.Enter:
                board.Deactivate(null);
                break;
            case Key.Backspace:
                TakeBack(board);
                break;
            case >= Key.A and <= Key.Z:
                Type(board, (char)('A' + (key - Key.A)));
                break;
        }
    }

    private void Pause()
    {
        if (pauseScript is { IsAlive: true, IsPaused: false })
            pauseScript.PauseBtnClick();
    }

    /// <summary>Closes the top panel with its own close action; false when none was open.</summary>
    public bool CloseTopPanel()
    {
        if (PopupPanel.HideTop())
            return true;
        if (howToPlay is { IsOpen: true })
        {
            howToPlay.Close();
            return true;
        }
        if (videoPanel is { IsOpen: true })
        {
            videoPanel.Close();
            return true;
        }
        return false;
    }

    // Where a player's finger could play: the screen takes input, no panel covers it, game time runs, no press of
    // the pointer is under way, and the level is not already solved.
    private bool CanPlay =>
        gamePlay is { enable: true, IsSolved: false }
        && Engine.Time.TimeScale > 0f
        && howToPlay is not { IsOpen: true }
        && videoPanel is not { IsOpen: true }
        && !PopupPanel.AnyShown
        && levelCompleted is not { enable: true }
        && !LXLetterCircle.IsPressInProgress;

    private static bool Usable(Button? button) => button is not null && button.IsActiveAndEnabled && button.IsInteractable;

    private static void Type(LXLetterBoard board, char typed)
    {
        var letters = board.Letters;
        for (var i = 0; i < letters.Count; i++)
        {
            var circle = letters[i];
            if (!circle.active && circle.letter.Length == 1 && circle.letter[0] == typed)
            {
                circle.Selected();
                return;
            }
        }
    }

    private void TakeBack(LXLetterBoard board)
    {
        var selected = board.SelectedLetters;
        if (selected.Count >= 2)
        {
            // Entering the letter before the last one takes the last back, as a drag does.
            selected[^2].Selected();
            return;
        }
        if (selected.Count == 1)
        {
            // The only letter goes: the word ends unjudged.
            if (gamePlay?.word is { } word)
                word.Text = string.Empty;
            board.Deactivate(null);
        }
    }
}
