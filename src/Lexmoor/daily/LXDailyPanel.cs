using System.Globalization;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Scene;
using Lexmoor.Screens;

namespace Lexmoor.Daily;

/// <summary>
/// The daily puzzle's panel on the menu: this month's calendar (days solved filled in the accent, today ringed), the
/// current and best streak, and the button that plays today's puzzle (resting once today is solved). The calendar
/// follows the local date while the panel is open. D opens it from the main menu, Enter plays, Escape closes. Its
/// menu button scales in and out with the free-coins button, so it comes and goes with the main menu.
/// </summary>
public sealed class LXDailyPanel : Component
{
    public const int Cells = 42;
    public const string PlayText = "Play today's puzzle";
    public const string SolvedText = "Solved today";

    /// <summary>The scene the play button loads.</summary>
    public const string GamePlaySceneName = SceneNames.GamePlay;

    public PopupPanel? panel;
    public Button? openButton;
    public SceneObject? follow;
    public TextLabel? month;
    public TextLabel? streak;
    public Button? playButton;
    public TextLabel? playLabel;

    /// <summary>The day cells, Monday first, six weeks.</summary>
    public Image[] cellFaces = [];
    public TextLabel[] cellLabels = [];

    public Color solvedFace, solvedText, dayFace, dayText, todayRing;

    private DateOnly _shown;
    private bool _leaving;

    public bool IsOpen => panel is { IsShown: true };

    /// <summary>The date the calendar shows, once opened.</summary>
    public DateOnly ShownDate => _shown;

    protected override void OnCreate()
    {
        openButton?.OnClick.Subscribe(Open);
        playButton?.OnClick.Subscribe(Play);
    }

    public void Open()
    {
        if (panel is null || IsOpen)
            return;
        Fill();
        panel.Show();
    }

    /// <summary>Plays today's puzzle, unless it is solved already.</summary>
    public void Play()
    {
        if (_leaving || Singleton.Live(LXDaily.instance) is not { } daily || Singleton.Live(LXGameManager.instance) is not { } manager)
            return;
        if (daily.Calendar.IsSolved(daily.Today))
            return;
        _leaving = true;
        manager.daily = daily.TodaysPuzzle();
        Engine.Time.TimeScale = 1f;
        SceneLoads.TryLoad(Engine, GamePlaySceneName);
    }

    protected override void OnUpdate()
    {
        if (follow is not null && openButton is not null)
            openButton.SceneObject.LocalScale = follow.LocalScale;
        var keyboard = Engine.Pointer.Keyboard;
        if (IsOpen)
        {
            // Midnight passed, or the clock was changed: the calendar shows the new today.
            if (Singleton.Live(LXDaily.instance) is { } daily && daily.Today != _shown)
                Fill();
            if (keyboard.WasPressed(Key.Enter))
                Play();
            else if (keyboard.WasPressed(Key.Escape))
                panel!.Hide();
            return;
        }
        if (keyboard.WasPressed(Key.D) && CanOpen())
            Open();
    }

    private bool CanOpen() =>
        openButton is { IsActiveAndEnabled: true, IsInteractable: true }
        && openButton.SceneObject.LocalScale.X > 0.99f
        && GroupFader.IsInteractable(openButton.SceneObject)
        && !PopupPanel.AnyShown;

    private void Fill()
    {
        if (Singleton.Live(LXDaily.instance) is not { } daily)
            return;
        var today = daily.Today;
        _shown = today;
        var calendar = daily.Calendar;
        if (month is not null)
            month.Text = today.ToString("MMMM yyyy", CultureInfo.InvariantCulture);
        var first = new DateOnly(today.Year, today.Month, 1);
        var offset = ((int)first.DayOfWeek + 6) % 7;
        var days = DateTime.DaysInMonth(today.Year, today.Month);
        for (var i = 0; i < cellFaces.Length && i < cellLabels.Length; i++)
        {
            var day = i - offset + 1;
            var inMonth = day >= 1 && day <= days;
            cellFaces[i].SceneObject.SetActive(inMonth);
            if (!inMonth)
                continue;
            var solved = calendar.IsSolvedIn(today.Year, today.Month, day);
            var isToday = day == today.Day;
            cellFaces[i].Color = solved ? solvedFace : dayFace;
            cellFaces[i].Outline = isToday && !solved ? new ImageOutline(6f, todayRing) : null;
            cellLabels[i].SetNumber(day);
            cellLabels[i].Color = solved ? solvedText : dayText with { A = day > today.Day ? 0.45f : 1f };
        }
        if (streak is not null)
            streak.Text = string.Create(CultureInfo.InvariantCulture,
                $"Streak: {calendar.CurrentStreak(today)}      Best: {calendar.BestStreak()}");
        var solvedToday = calendar.IsSolved(today);
        if (playButton is not null)
            playButton.Interactable = !solvedToday;
        if (playLabel is not null)
            playLabel.Text = solvedToday ? SolvedText : PlayText;
    }
}
