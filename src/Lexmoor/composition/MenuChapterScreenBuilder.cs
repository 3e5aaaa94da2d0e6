using System.Globalization;
using System.Numerics;
using Lexmoor.Landscape;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using Lexmoor.Scene;
using Lexmoor.Screens;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>
/// Builds the chapter screen: a card per chapter with its name and progress in its own colours, and per chapter a
/// panel of its level buttons. Chapter and level buttons open by the preference keys "chap" + N and "level" + N (a
/// shut one is faded with the lock); a level button remembers its linear index and starts its level. Every panel is
/// built inactive and closed by the cross script: index 0 the chapter screen, 1 + N chapter N's level panel.
/// </summary>
public static class MenuChapterScreenBuilder
{
    public const string ChapterPanelName = "Chapter Screen";
    public const string LevelPanelName = "Level Panel";
    public const string ScriptsName = "Chapter Screen Scripts";
    public const string ChapterButtonName = "Chapter";
    public const string LevelButtonName = "Level";
    public const string ScrimName = "Scrim";

    private static readonly Vector2 _cardSize = new(980f, 1560f);
    private static readonly Vector2 _chapterCardSize = new(440f, 230f);

    private const float CardCorner = 36f;

    /// <summary>A chapter card shows its landscape at this size: the width of the card holds about 1,000 units of it.</summary>
    private const float CardScale = 0.44f;

    public static ChapterScreenView Build(SceneObject canvas, LXGameManager manager)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(manager);
        var chapters = manager.chapters;
        var settings = Singleton.Live(LXGameSettings.instance);
        var scripts = canvas.AddChild(ScriptsName);
        var cross = scripts.AddComponent<CrossBtnScript>();

        // The scripts start in this order: the screen and its panel open before the locks are read.
        var ui = scripts.AddComponent<UIManager>();
        var chapterClick = scripts.AddComponent<ChapterbtnClick>();
        var unlock = scripts.AddComponent<Levelunlock>();

        var (chapterPanel, chapterCard, _) = Panel(canvas, ChapterPanelName, "Chapters");
        var closeButtons = new Button[1 + chapters.Count];
        closeButtons[0] = CloseButton(chapterCard, cross, 0);
        var chapterGrid = ScrollGrid(chapterCard, _chapterCardSize, 2, new Vector2(30f, 30f));
        var chapterLocks = new Button?[chapters.Count];
        var levelPanels = new SceneObject[chapters.Count];
        var levelLocks = new Button?[manager.LevelCount()];
        var levelButtons = new Button[levelLocks.Length];
        var linear = 0;
        for (var c = 0; c < chapters.Count; c++)
        {
            var data = chapters[c];
            var completed = 0;
            for (var l = 0; l < data.levels.Count; l++)
            {
                if (settings?.IsLevelCompleted(new LXSelectedLevel(c, l)) == true)
                    completed++;
            }
            var chapterButton = ChapterCard(chapterGrid, data, completed);
            var chapterLock = chapterButton.SceneObject.AddComponent<LockedPress>();
            chapterLock.button = chapterButton;
            chapterLock.level = new LXSelectedLevel(c, 0);
            chapterLock.chapter = true;
            var index = c;
            chapterButton.OnClick.Subscribe(() => chapterClick.ShowChapterbtn(index));
            chapterLocks[c] = chapterButton;

            var (levelPanel, levelCard, levelScrim) = Panel(canvas, LevelPanelName, data.chapterName);
            levelPanels[c] = levelPanel;
            var stacked = levelPanel.AddComponent<StackedScrim>();
            stacked.scrim = levelScrim;
            stacked.over = chapterPanel;
            stacked.shade = Scrim;
            closeButtons[1 + c] = CloseButton(levelCard, cross, 1 + c);
            var grid = ScrollGrid(levelCard, new Vector2(150f), 5, new Vector2(30f, 30f));
            for (var l = 0; l < data.levels.Count; l++, linear++)
            {
                var button = LevelButton(grid, data.chapterTheme, l,
                    settings?.IsLevelCompleted(new LXSelectedLevel(c, l)) == true);
                var linearIndex = linear;
                var text = c.ToString(CultureInfo.InvariantCulture) + " " + l.ToString(CultureInfo.InvariantCulture);
                button.OnClick.Subscribe(() =>
                {
                    ui.locklevls(linearIndex);
                    ui.MyLevelButton(text);
                });
                levelLocks[linearIndex] = button;
                var levelLock = button.SceneObject.AddComponent<LockedPress>();
                levelLock.button = button;
                levelLock.level = new LXSelectedLevel(c, l);
                levelButtons[linearIndex] = button;
            }
        }
        ui.chapterPanel = chapterPanel;
        chapterClick.LevelSelectPanel = levelPanels;
        unlock.ChaptersLocks = chapterLocks;
        unlock.LevelsLocks = levelLocks;
        var off = new SceneObject?[1 + levelPanels.Length];
        off[0] = chapterPanel;
        for (var c = 0; c < levelPanels.Length; c++)
            off[1 + c] = levelPanels[c];
        cross.menuOff = off;
        var chapterButtons = new Button[chapters.Count];
        for (var c = 0; c < chapters.Count; c++)
            chapterButtons[c] = chapterLocks[c]!;
        return new ChapterScreenView(chapterPanel, levelPanels, cross, ui, chapterClick, unlock, chapterButtons, levelButtons,
            closeButtons);
    }

    private static (SceneObject Panel, SceneObject Card, Image Scrim) Panel(SceneObject canvas, string name, string title)
    {
        var panel = Rect(canvas, name, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        var scrim = ScrimSheet(panel, Scrim, ScrimName);
        var card = CardPanel(panel, "Card", new Vector2(0f, -40f), _cardSize);
        Label(card, "Title", title, GameFonts.Display, 80f, Ink, new Vector2(-40f, _cardSize.Y / 2f - 100f), new Vector2(760f, 110f))
            .RichText = false;
        panel.SetActive(false);
        return (panel, card, scrim);
    }

    private static Button CloseButton(SceneObject card, CrossBtnScript cross, int index)
    {
        var close = MenuScene.Tap(Round(card, "Close", GameSprites.Close, new Vector2(_cardSize.X / 2f - 80f, _cardSize.Y / 2f - 80f),
            96f, InkSoft, Ink));
        close.OnClick.Subscribe(() => cross.CrossMenubtn(index));
        return close;
    }

    // A scroll view filling the card below its title, with a grid of cells of the given size.
    private static SceneObject ScrollGrid(SceneObject card, Vector2 cell, int columns, Vector2 spacing)
    {
        // With a card 1560 high the view is 1320 high and, centred at -60, spans -720 to 600. That
        // leaves 180 units at the top for the title and close button and 60 at the bottom.
        var height = _cardSize.Y - 240f;
        var view = Rect(card, "Scroll", new Vector2(0f, -60f), new Vector2(_cardSize.X - 60f, height));
        // Fully transparent but still hit by the pointer, so a drag that begins between two cells
        // also has something to land on.
        Shape(view, ImageShape.Rectangle, Color.White with { A = 0f }, hits: true);
        var scroll = view.AddComponent<ScrollView>();
        var content = view.AddChild("Content");
        var rect = content.AddComponent<UIRect>();
        rect.Size = new Vector2(_cardSize.X - 60f, height);
        // With the pivot on the top edge and the position at half the view's height, the content
        // starts flush with the view's top and grows downwards as rows are added.
        rect.Pivot = new Vector2(0.5f, 1f);
        content.LocalPosition = new Vector3(0f, height / 2f, 0f);
        var grid = content.AddComponent<GridLayout>();
        grid.CellSize = cell;
        grid.Spacing = spacing;
        grid.Columns = columns;
        grid.Padding = new Padding(0f, 0f, 20f, 40f);
        // Only the height follows the number of rows; the width stays as set above, so the content
        // does not scroll sideways.
        content.AddComponent<SizeFitter>().FitWidth = false;
        scroll.Content = content;
        return content;
    }

    private static Button ChapterCard(SceneObject grid, LXChapterData data, int completed)
    {
        var theme = data.chapterTheme;
        var o = Rect(grid, ChapterButtonName, Vector2.Zero, _chapterCardSize);
        var face = Shape(o, ImageShape.RoundedRectangle, theme.backgroundColor, CardCorner, hits: true);
        face.BottomColor = theme.backgroundColor2;
        face.LowerEdge = new ImageEdge(8f, MenuScene.Darker(theme.landColor));
        var button = MenuScene.Tap(o.AddComponent<Button>());
        button.TargetGraphic = face;
        // A window onto the chapter's place, its horizon across the middle, under a caption with its name.
        var picture = Rect(o, "Picture", Vector2.Zero, _chapterCardSize);
        var fade = picture.AddComponent<GroupFader>();
        fade.BlocksInput = false;
        LandscapeLibrary.Add(picture, "Landscape", theme, Vector2.Zero, _chapterCardSize, CardScale, new Vector2(0f, -120f), CardCorner);
        // The caption stays clear on a locked card: the name reads whether or not the place is open yet.
        var caption = Rect(o, "Caption", new Vector2(0f, -_chapterCardSize.Y / 2f + 50f), new Vector2(_chapterCardSize.X - 28f, 76f));
        Shape(caption, ImageShape.RoundedRectangle, theme.tileColor with { A = 0.92f }, 26f);
        var name = Label(caption, "Name", data.chapterName, GameFonts.UiBold, 40f, theme.inkColor, Vector2.Zero, new Vector2(_chapterCardSize.X - 60f, 70f));
        name.RichText = false;
        var badgeAt = new Vector2(_chapterCardSize.X / 2f - 86f, _chapterCardSize.Y / 2f - 42f);
        var badge = Rect(o, "Badge", badgeAt, new Vector2(148f, 58f));
        Shape(badge, ImageShape.RoundedRectangle, theme.inkColor with { A = 0.82f }, 29f);
        var progress = Label(o, "Progress", "", GameFonts.UiBold, 34f, Color.White, badgeAt, new Vector2(140f, 56f));
        progress.SetText(completed.ToString(CultureInfo.InvariantCulture) + " / " + data.levels.Count.ToString(CultureInfo.InvariantCulture));
        var lockIcon = Icon(o, GameSprites.Lock, badgeAt, 40f, Color.White);
        var look = o.AddComponent<LockedLook>();
        look.button = button;
        look.lockIcon = lockIcon;
        look.openLabel = progress;
        look.faded = fade;
        return button;
    }

    /// <summary>What a locked chapter card shows under its lock, at the top and the bottom of its gradient: its face at
    /// the disabled tint's 40 % over its lower edge (drawn whole, a little lower, also at 40 %) over the white card.</summary>
    public static (Color Top, Color Bottom) LockedCard(LXChapterTheme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        var edge = ReadableColors.Over(MenuScene.Darker(theme.backgroundColor2) with { A = 0.4f }, Card);
        return (ReadableColors.Over(theme.backgroundColor with { A = 0.4f }, edge),
            ReadableColors.Over(theme.backgroundColor2 with { A = 0.4f }, edge));
    }

    /// <summary>What a locked level button of the chapter screen shows under its lock, in the same way.</summary>
    public static Color LockedLevel(LXChapterTheme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        var edge = ReadableColors.Over(theme.backgroundColor2 with { A = 0.4f }, Card);
        return ReadableColors.Over(theme.tileColor with { A = 0.4f }, edge);
    }

    public static Color CardLockColor(LXChapterTheme theme)
    {
        var (top, bottom) = LockedCard(theme);
        return ReadableColors.IconOn(top, bottom);
    }

    public static Color LevelLockColor(LXChapterTheme theme) => ReadableColors.IconOn(LockedLevel(theme), LockedLevel(theme));

    private static Button LevelButton(SceneObject grid, LXChapterTheme theme, int level, bool solved)
    {
        var o = Rect(grid, LevelButtonName, Vector2.Zero, new Vector2(150f));
        var face = Shape(o, ImageShape.RoundedRectangle, theme.tileColor, 30f, hits: true);
        face.LowerEdge = new ImageEdge(8f, theme.backgroundColor2);
        var button = MenuScene.Tap(o.AddComponent<Button>());
        button.TargetGraphic = face;
        var number = Label(o, "Text", "", GameFonts.Display, 66f, theme.inkColor, new Vector2(0f, 4f), new Vector2(150f, 150f));
        number.RichText = false;
        number.SetNumber(level + 1);
        var lockIcon = Icon(o, GameSprites.Lock, Vector2.Zero, 64f, LevelLockColor(theme));
        var look = o.AddComponent<LockedLook>();
        look.button = button;
        look.lockIcon = lockIcon;
        look.openLabel = number;
        if (solved)
        {
            // The same check level select puts on a solved level.
            var done = Rect(o, "Done", new Vector2(150f / 2f - 14f, 150f / 2f - 14f), new Vector2(50f));
            Shape(done, ImageShape.Circle, Gold).LowerEdge = new ImageEdge(3f, GoldEdge);
            Icon(done, GameSprites.Check, Vector2.Zero, 32f, Color.White);
        }
        return button;
    }
}
