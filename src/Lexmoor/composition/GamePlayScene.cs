using System.Numerics;
using Lexmoor.Gameplay;
using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using Lexmoor.Scene;
using Lexmoor.Screens;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>
/// Builds the play screen of the selected level: the background in the chapter's colours; the play screen's root
/// (controller, transitions, keyboard, and the group fader that switches input) with the top bar, the crossword, the
/// word being spelled, the wheel and its buttons; and over it, outside the root's fader, the level-completed screen,
/// the video panel and the how-to-play panel. The wheel is built before the controller, and the controller before the
/// level-completed screen, because their starts depend on one another in that order.
/// </summary>
public static class GamePlayScene
{
    public const string RootName = "GamePlay";
    public const string CanvasName = "Canvas";
    public const string PauseName = "Pause";
    public const string ShuffleName = "Shuffle";
    public const string HintName = "Hint";
    public const string WordName = "Word";
    public const string MusicPanelName = "Music Panel";
    public const float MusicVolume = MusicPlayer.Volume;

    public static void Register(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.Scenes.Register(SceneNames.GamePlay, e => Build(e));
    }

    /// <summary>Builds the play screen; null (and an error in the log) when there are no levels to show.</summary>
    private static GamePlayView? Build(Engine engine)
    {
        if (SceneStart.Manager(engine) is not { } manager)
        {
            engine.Log.Error("The play screen has no levels to show.");
            return null;
        }
        var level = manager.LevelData;
        var theme = manager.LevelTheme;
        CrosswordTileTemplate.Apply(theme);
        LetterCircleTemplate.Apply(theme);
        engine.Camera.BackgroundColor = theme.backgroundColor;

        var canvas = engine.CreateObject(CanvasName);
        canvas.AddComponent<Canvas>();
        var landscape = Backdrop(canvas, "Background", theme);

        var root = Rect(canvas, RootName, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        // Input stays off until the entrance has run: the controller switches these two flags.
        var rootFader = root.AddComponent<GroupFader>();
        rootFader.Interactable = false;
        rootFader.BlocksInput = false;

        // The top bar goes first: coins fly from the tiles over it into the counter.
        var bar = GamePlayTopBar.Build(root, theme, manager.selectedLevel);
        if (manager.daily is not null)
            bar.Level.Text = "Daily";
        var crossword = GamePlayBoard.BuildCrossword(root, theme, level);
        var preview = GamePlayBoard.BuildPreview(root, theme);
        var wheel = LetterWheelBuilder.Build(root, GamePlayLayout.Wheel, manager.LineMaterial);
        PlayScreenComfort.Bind(wheel, preview, theme);
        var contrast = canvas.AddComponent<LiveContrast>();
        contrast.theme = theme;
        contrast.disc = wheel.Board.boardImage;
        var shuffle = GamePlayBoard.BuildShuffle(root, theme);
        var (hint, price) = GamePlayBoard.BuildHint(root, theme);
        var music = MusicPanel(root, theme);

        var completed = LevelCompletedBuilder.Build(canvas, theme);
        var video = VideoPanelBuilder.Build(canvas, theme);
        var howToPlay = HowToPlayBuilder.Build(canvas, theme, Singleton.Live(LXGameSettings.instance)?.hintPrice ?? 0);

        var gamePlay = root.AddComponent<LXGamePlay>();
        gamePlay.crossword = crossword;
        gamePlay.letterBoard = wheel.Board;
        gamePlay.word = preview;
        gamePlay.coinLabel = bar.Coins;
        gamePlay.hintPrice = price;
        gamePlay.Videopanel = video.Panel.SceneObject;
        gamePlay.musicpanel = music;
        gamePlay.pauseButton = bar.Pause;
        var action = root.AddComponent<LXGamePlayAction>();
        action._buttons = [bar.Pause.SceneObject, shuffle.SceneObject, hint.SceneObject];
        action.boardImage = wheel.BoardImage;
        shuffle.OnClick.Subscribe(gamePlay.OnShuffle);
        hint.OnClick.Subscribe(gamePlay.OnHint);
        hint.SceneObject.GetComponent<HintAffordability>()!.gamePlay = gamePlay;

        // The first level, until it is solved once, shows how a word is spelled.
        LXTutorialHand? tutorial = null;
        if (manager.selectedLevel == new LXSelectedLevel(0, 0)
            && Singleton.Live(LXGameSettings.instance)?.IsLevelCompleted(manager.selectedLevel) != true)
            tutorial = TutorialHandBuilder.Build(root, wheel.Board, gamePlay);

        var screen = completed.Screen.AddComponent<LXLevelCompleted>();
        screen.diagramma = completed.Ring;
        screen.title = completed.Title;
        screen.completed = completed.Label;
        screen.next = completed.Next.SceneObject;
        screen.home = completed.Home.SceneObject;
        screen.watchAd = completed.WatchAd.SceneObject;
        completed.Home.OnClick.Subscribe(screen.OnHome);
        completed.WatchAd.OnClick.Subscribe(screen.OnWatchAd);
        screen.Howtoplay = howToPlay.Panel.SceneObject;
        screen.letterboard = wheel.Board.SceneObject;
        gamePlay.levelCompleted = screen;
        howToPlay.Panel.levelCompleted = screen;
        howToPlay.Panel.letterboard = wheel.Board.SceneObject;
        howToPlay.Button.OnClick.Subscribe(howToPlay.Panel.Close);

        // A refused real word is acknowledged where the spelled word shows, and listed with the words' meanings
        // on the level-completed screen.
        var caption = RealWordCaptionBuilder.Build(root, theme, gamePlay, preview);
        var words = WordsPanelBuilder.Build(canvas, completed.Screen, theme, screen, caption);
        var nudge = NudgeBuilder.Build(root, theme, gamePlay, caption);

        var keyboard = root.AddComponent<LXKeyboardPlay>();
        keyboard.gamePlay = gamePlay;
        keyboard.levelCompleted = screen;
        keyboard.howToPlay = howToPlay.Panel;
        keyboard.videoPanel = video.Panel;
        keyboard.shuffleButton = shuffle;
        keyboard.hintButton = hint;
        var panels = GamePlayPanels.Attach(canvas, root, gamePlay, bar, screen, completed.Next);
        keyboard.pauseScript = panels.Pause.Script;

        // The music plays on the game's one sound and music panel, which outlives the scenes, so it goes on from
        // level to level. Made last, so the controller starts first and reads "musicli" as the panel left it.
        MusicPlayer.Ensure(engine);
        MusicPlayer.BindButtons(music, null, music.GetComponent<Button>());

        // A watched video's coins fly into the counter, over every panel.
        gamePlay.coinShower = CoinShowerBuilder.Build(canvas, bar.CoinIcon);

        // Last on the canvas, so a message shows over every panel.
        var toast = ToastBuilder.Build(canvas);

        var view = canvas.AddComponent<GamePlayView>();
        view.Toast = toast;
        view.Caption = caption;
        view.WordsPanel = words.Panel;
        view.Meanings = words.Meanings;
        view.AlsoFound = words.AlsoFound;
        view.Nudge = nudge;
        view.Root = root;
        view.Landscape = landscape;
        view.Game = gamePlay;
        view.Transitions = action;
        view.Keyboard = keyboard;
        view.Crossword = crossword;
        view.Preview = preview;
        view.Wheel = wheel;
        view.Pause = bar.Pause;
        view.LevelLabel = bar.Level;
        view.Coins = bar.Coins;
        view.Shuffle = shuffle;
        view.Hint = hint;
        view.HintPrice = price;
        view.MusicPanel = music;
        view.TutorialHand = tutorial;
        view.Completed = completed;
        view.CompletedScreen = screen;
        view.Video = video;
        view.HowToPlay = howToPlay;
        view.PauseMenu = panels.Pause;
        view.Store = panels.Store;
        view.Settings = panels.Settings;
        view.RestartConfirm = panels.RestartConfirm;
        return view;
    }

    // Shows that the music is on.
    // The music sign under the wheel is the play screen's music switch: it shows the music's state and turns it off
    // and on, as the menu's music button does (bound once the panel that plays the music exists).
    private static SceneObject MusicPanel(SceneObject root, LXChapterTheme theme)
    {
        var button = Round(root, MusicPanelName, GameSprites.Music, GamePlayLayout.MusicPanel, 88f, theme.buttonColor with { A = 0.85f },
            GamePlayTheme.Edge(theme.buttonColor));
        button.SceneObject.AddComponent<Audio.LXButtonTap>();
        var panel = button.SceneObject;
        // Built inactive: the controller's start decides whether it comes alive.
        panel.SetActive(false);
        return panel;
    }
}
