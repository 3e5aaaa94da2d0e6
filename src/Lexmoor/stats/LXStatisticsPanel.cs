using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;

namespace Lexmoor.Stats;

/// <summary>
/// The statistics panel of the menu: the counts of <see cref="LXStatistics"/>, and a reset that asks first (the first
/// press turns the button into "Press again to reset", the second resets; closing the panel forgets the question).
/// S opens it from the main menu, R presses reset, Escape closes it. Its button on the menu scales in and out with
/// the free-coins button, so it comes and goes with the main menu.
/// </summary>
public sealed class LXStatisticsPanel : Component
{
    public const string ResetText = "Reset statistics";
    public const string ConfirmText = "Press again to reset";

    public PopupPanel? panel;

    /// <summary>The menu's statistics button, and the button whose scale it follows.</summary>
    public Button? openButton;
    public SceneObject? follow;

    /// <summary>Levels solved, words found, real words acknowledged, hints used, coins earned, daily puzzles solved, and
    /// the current and best streak of daily puzzles (from the daily calendar, which the reset leaves alone: it is what
    /// says a day was paid).</summary>
    public TextLabel[] values = [];

    public Button? resetButton;
    public TextLabel? resetLabel;

    private bool _asking;

    public bool IsOpen => panel is { IsShown: true };

    /// <summary>True after the first press of reset, until the second or until the panel closes.</summary>
    public bool IsAsking => _asking;

    protected override void OnCreate()
    {
        openButton?.OnClick.Subscribe(Open);
        resetButton?.OnClick.Subscribe(PressReset);
    }

    public void Open()
    {
        if (panel is null || IsOpen)
            return;
        SetAsking(false);
        Fill();
        panel.Show();
    }

    /// <summary>The reset button: asks on the first press, resets every count on the second.</summary>
    public void PressReset()
    {
        if (!_asking)
        {
            SetAsking(true);
            return;
        }
        Singleton.Live(LXStatistics.instance)?.ResetAll();
        SetAsking(false);
        Fill();
    }

    protected override void OnUpdate()
    {
        if (follow is not null && openButton is not null)
            openButton.SceneObject.LocalScale = follow.LocalScale;
        var keyboard = Engine.Pointer.Keyboard;
        if (IsOpen)
        {
            if (keyboard.WasPressed(Key.R))
                PressReset();
            else if (keyboard.WasPressed(Key.Escape))
                panel!.Hide();
            return;
        }
        if (_asking)
            SetAsking(false);
        if (keyboard.WasPressed(Key.S) && CanOpen())
            Open();
    }

    // Where a player could press the menu's button: it shows, takes presses and nothing covers it.
    private bool CanOpen() =>
        openButton is { IsActiveAndEnabled: true, IsInteractable: true }
        && openButton.SceneObject.LocalScale.X > 0.99f
        && GroupFader.IsInteractable(openButton.SceneObject)
        && !PopupPanel.AnyShown;

    private void SetAsking(bool asking)
    {
        _asking = asking;
        if (resetLabel is not null)
            resetLabel.Text = asking ? ConfirmText : ResetText;
    }

    private void Fill()
    {
        if (Singleton.Live(LXStatistics.instance)?.Record is not { } record)
            return;
        var daily = Singleton.Live(Daily.LXDaily.instance);
        var today = daily?.Today ?? default;
        int[] counts = [record.levelsSolved, record.wordsFound, record.realWords, record.hintsUsed, record.coinsEarned, record.dailySolved,
            daily?.Calendar.CurrentStreak(today) ?? 0, daily?.Calendar.BestStreak() ?? 0];
        for (var i = 0; i < values.Length && i < counts.Length; i++)
            values[i].SetNumber(counts[i]);
    }
}
