using System.Numerics;
using Lexmoor.Audio;
using Lexmoor.Content;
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
/// Builds the start screen in the colours of the player's chapter: behind the canvas, the background and the wave
/// that follows the title; on the canvas, the main menu (title, play and free-coins buttons, and a row of chapters,
/// settings, sound and music buttons that carries the music), the level-select panel, the chapter screen with a level
/// panel per chapter, the settings panel, the store popup and the one-time introduction. Panels that the scripts open
/// and close by activation are built inactive, each over a scrim that stops presses to what lies below.
/// </summary>
public static class MenuScene
{
    public const string CanvasName = "Canvas";
    public const string WaveName = "Wave";
    public const string TitlePositionName = "Title Position";
    public const string TaglineName = "Tagline";
    public const string MusicPanelName = "Sound Music Panel";
    public const string IntroductionName = "Introduction Panel";
    public const string SettingsName = "Settings Panel";

    /// <summary>Where the title rests on the main menu, and where it waits while level selection shows.</summary>
    public static readonly Vector2 TitleAt = new(0f, 470f);
    public static readonly Vector2 TitleAsideAt = new(0f, 830f);
    public static readonly Vector2 ContinueAt = new(0f, -70f);
    public static readonly Vector2 PlayAt = new(0f, -260f);
    public static readonly Vector2 FreeCoinsAt = new(0f, -420f);
    public static readonly Vector2 CoinsAt = new(350f, 860f);
    public const string ContinueName = "Continue";
    public const string CoinsName = "Coins";
    public const float BottomRowY = -700f;

    /// <summary>The round buttons of the bottom row, across it, and their captions below them.</summary>
    public static readonly float[] RoundButtonsX = [-330f, -110f, 110f, 330f];
    public const float RoundButtonY = 20f;
    public static readonly Vector2 CaptionOffset = new(0f, -106f);

    /// <summary>The soft plate under each round button's caption: the captions sit over the nearest land, whose
    /// colour the sky's label colour was not chosen for, so they read in ink on the chapter's tile colour.</summary>
    public static readonly Vector2 CaptionPlateSize = new(184f, 52f);
    public const float CaptionPlateOpacity = 0.88f;

    public static void Register(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.Scenes.Register(SceneNames.Menu, e => Build(e));
    }

    /// <summary>Builds the menu; null (and an error in the log) when there are no levels to offer.</summary>
    private static MenuView? Build(Engine engine)
    {
        if (SceneStart.Manager(engine) is not { } manager)
        {
            engine.Log.Error("The menu has no levels to offer.");
            return null;
        }
        // Home from a daily puzzle: the play screen shows the chapters' levels again.
        manager.daily = null;
        var config = GameConfigLoader.Embedded;
        var chapter = Math.Clamp(manager.selectedLevel.chapter, 0, manager.chapters.Count - 1);
        var theme = manager.chapters[chapter].chapterTheme;
        engine.Camera.BackgroundColor = theme.backgroundColor;

        // World objects draw before the canvas: the background first, then the wave over it and under the title.
        Background(engine, theme);
        var wave = Wave(engine);

        var canvas = engine.CreateObject(CanvasName);
        canvas.AddComponent<Canvas>();

        var menu = Rect(canvas, LXMenuAction.ObjectName, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        var title = Label(menu, LXMenuAction.TitleName, "Lexmoor", GameFonts.Display, 180f, theme.labelColor, TitleAt, new Vector2(900f, 220f));
        title.SceneObject.LocalScale = Vector3.Zero;
        var tagline = Label(title.SceneObject, TaglineName, "a word for every way", GameFonts.UiBody, 44f, theme.labelColor with { A = 0.8f },
            new Vector2(0f, -140f), new Vector2(800f, 60f));
        var titlePosition = Rect(menu, TitlePositionName, TitleAsideAt, new Vector2(10f, 10f));
        // The first button goes straight on with the player's level; the list of every level is one press away.
        var resume = Tap(Pill(menu, ContinueName, "", ContinueAt, new Vector2(640f, 170f), theme.accentColor,
            Darker(theme.accentColor), Color.White, out var resumeLabel));
        Icon(resume.SceneObject, GameSprites.Play, new Vector2(-240f, 0f), 64f, Color.White);
        var continueButton = resume.SceneObject.AddComponent<LXContinueButton>();
        continueButton.label = resumeLabel;
        resume.OnClick.Subscribe(continueButton.Continue);
        resume.SceneObject.LocalScale = Vector3.Zero;
        var play = Tap(Pill(menu, LXMenuAction.PlayName, "All levels", PlayAt, new Vector2(460f, 120f), theme.buttonColor,
            Darker(theme.buttonColor), Color.White));
        play.SceneObject.LocalScale = Vector3.Zero;
        var freeCoins = Tap(Pill(menu, LXMenuAction.FreeCoinsName, "Free coins", FreeCoinsAt, new Vector2(460f, 120f), Gold,
            GoldEdge, Ink));
        Icon(freeCoins.SceneObject, GameSprites.Coin, new Vector2(-170f, 0f), 62f, Color.White);
        freeCoins.SceneObject.LocalScale = Vector3.Zero;

        var action = menu.AddComponent<LXMenuAction>();
        var gameMenu = menu.AddComponent<LXGameMenu>();
        action.wave = wave;
        action.TitlePosition = titlePosition;
        action.tagline = tagline;
        action.continueButton = resume.SceneObject;
        play.OnClick.Subscribe(action.LevelSelect);

        var bottom = BottomRow(menu, engine, theme);
        MenuQuitButton.Add(menu, theme, action);

        var levelSelect = MenuLevelSelectBuilder.Build(canvas, theme, manager);
        action.levelSelect = levelSelect;
        levelSelect.backButton!.GetComponent<Button>()!.OnClick.Subscribe(action.OnBackToMenu);

        var chapters = MenuChapterScreenBuilder.Build(canvas, manager);
        gameMenu.PlayMenuPanel = chapters.ChapterPanel;
        bottom.Chapters.OnClick.Subscribe(gameMenu.OnPlay);

        var settings = MenuPanelsBuilder.Settings(canvas, config, chapters.Cross, chapters.PanelCount);
        var settingShow = menu.AddComponent<SettingShow>();
        settingShow.SettingPanelMenu = settings.Panel;
        bottom.Settings.OnClick.Subscribe(settingShow.ShowSettingPanelMenu);

        var store = PopupBuilders.Store(canvas, levelVideos: false);
        freeCoins.OnClick.Subscribe(store.Panel.Show);
        var coins = CoinBalance(menu, theme, out var coinCount);
        coins.OnClick.Subscribe(store.Panel.Show);
        // Level selection parks the title where the balance sits: the balance leaves with the buttons.
        coins.SceneObject.AddComponent<ScaleFollower>().leader = freeCoins.SceneObject;

        var statistics = StatisticsPanelBuilder.Build(menu, canvas, theme, freeCoins.SceneObject);
        var daily = DailyPanelBuilder.Build(menu, canvas, theme, Daily.DailyPool.Shared.Chapter.chapterTheme, freeCoins.SceneObject);

        var introduction = MenuPanelsBuilder.Introduction(canvas, theme);
        gameMenu.ExperincePanel = introduction.Panel.SceneObject;

        var keyboard = menu.AddComponent<MenuKeyboard>();

        // Last on the canvas, so a message shows over every panel.
        var toast = ToastBuilder.Build(canvas);

        canvas.AddComponent<LiveContrast>().theme = theme;
        var view = canvas.AddComponent<MenuView>();
        view.Toast = toast;
        view.Statistics = statistics;
        view.Daily = daily;
        view.Menu = action;
        view.GameMenu = gameMenu;
        view.Title = title;
        view.Tagline = tagline;
        view.TitlePosition = titlePosition;
        view.Continue = continueButton;
        view.Play = play;
        view.Coins = coins;
        view.CoinCount = coinCount;
        view.FreeCoins = freeCoins;
        view.BottomRow = bottom.Row;
        view.Chapters = bottom.Chapters;
        view.Settings = bottom.Settings;
        view.Sound = bottom.Sound;
        view.Music = bottom.Music;
        view.LevelSelect = levelSelect;
        view.ChapterScreen = chapters;
        view.SettingsPanel = settings;
        view.Store = store;
        view.Introduction = introduction;
        view.Keyboard = keyboard;
        keyboard.view = view;
        return view;
    }

    // The player's coins, at the top as on the play screen; a press opens the store.
    private static Button CoinBalance(SceneObject menu, LXChapterTheme theme, out TextLabel count)
    {
        var o = Rect(menu, CoinsName, CoinsAt, new Vector2(280f, 100f));
        var face = Shape(o, ImageShape.RoundedRectangle, Color.White with { A = 0.85f }, 50f, hits: true);
        var button = Tap(o.AddComponent<Button>());
        button.TargetGraphic = face;
        Icon(o, GameSprites.Coin, new Vector2(-90f, 0f), 70f, Color.White);
        count = Label(o, "Count", "", GameFonts.UiBold, 52f, Ink, new Vector2(40f, 0f), new Vector2(180f, 80f));
        count.RichText = false;
        o.AddComponent<SavedCoinsLabel>().label = count;
        return button;
    }

    private static void Background(Engine engine, LXChapterTheme theme)
    {
        var root = engine.CreateObject("Menu Background");
        root.LocalPosition = new Vector3(0f, 0f, Canvas.PlaneDepth);
        root.LocalScale = new Vector3(1f / Canvas.UnitsPerWorldUnit);
        Backdrop(root, "Sky", theme);
    }

    // At the scene's root, so its local position is the world point the menu gives it. The wave and its first child
    // are scaled 1 to 0 by the menu; the art below them is drawn in canvas units.
    private static SceneObject Wave(Engine engine)
    {
        var wave = engine.CreateObject(WaveName);
        var crest = wave.AddChild("Crest");
        var art = crest.AddChild("Art");
        art.LocalScale = new Vector3(1f / Canvas.UnitsPerWorldUnit);
        var white = Color.White;
        Shape(Rect(art, "Swell", new Vector2(0f, 10f), new Vector2(980f, 300f)), ImageShape.RoundedRectangle, white with { A = 0.22f }, 150f);
        Shape(Rect(art, "Ripple", new Vector2(-150f, -60f), new Vector2(720f, 170f)), ImageShape.RoundedRectangle, white with { A = 0.16f }, 85f);
        Shape(Rect(art, "Ripple", new Vector2(210f, 95f), new Vector2(520f, 130f)), ImageShape.RoundedRectangle, white with { A = 0.14f }, 65f);
        return wave;
    }

    private static (SceneObject Row, Button Chapters, Button Settings, Button Sound, Button Music) BottomRow(SceneObject menu, Engine engine, LXChapterTheme theme)
    {
        var row = Rect(menu, MusicPanelName, new Vector2(0f, BottomRowY), new Vector2(900f, 200f));
        var face = theme.buttonColor;
        var edge = Darker(face);
        var chapters = RoundWithCaption(row, "Chapters", GameSprites.Chapters, "Chapters", RoundButtonsX[0], face, edge, theme);
        var settings = RoundWithCaption(row, "Settings", GameSprites.Settings, "Settings", RoundButtonsX[1], face, edge, theme);
        var sound = RoundWithCaption(row, "Sound", GameSprites.Sound, "Sound", RoundButtonsX[2], face, edge, theme);
        var music = RoundWithCaption(row, "Music", GameSprites.Music, "Music", RoundButtonsX[3], face, edge, theme);

        // The music plays on the game's one sound and music panel, which outlives the scene; these are its buttons.
        MusicPlayer.BindButtons(row, sound, music);
        return (row, chapters, settings, sound, music);
    }

    private static Button RoundWithCaption(SceneObject row, string name, string icon, string caption, float x, Color face, Color edge,
        LXChapterTheme theme)
    {
        var button = Tap(Round(row, name, icon, new Vector2(x, RoundButtonY), 128f, face, edge));
        var plate = Rect(button.SceneObject, "Caption Plate", CaptionOffset, CaptionPlateSize);
        Shape(plate, ImageShape.RoundedRectangle, theme.tileColor with { A = CaptionPlateOpacity }, CaptionPlateSize.Y / 2f);
        Label(button.SceneObject, "Caption", caption, GameFonts.UiBold, 38f, theme.inkColor, CaptionOffset,
            new Vector2(230f, 54f));
        return button;
    }

    internal static Button Tap(Button button)
    {
        button.SceneObject.AddComponent<LXButtonTap>();
        return button;
    }

    internal static Color Darker(Color c) => new(c.R * 0.78f, c.G * 0.78f, c.B * 0.78f, c.A);
}
