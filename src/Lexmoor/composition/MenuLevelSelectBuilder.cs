/*
 * Lays out the level-select panel on the menu canvas and describes, as templates, the chapter rows
 * and level buttons that fill it. Build makes the fixed parts once and returns the LXLevelSelect
 * script, which holds the scroll content, the back button and the row template. The templates
 * nest: each row made from the row template hands the one shared level button template to its
 * LXChapter. No click handler is attached to the back button here; MenuScene subscribes it through
 * the returned script's backButton.
 */
using System.Numerics;
using Lexmoor.Landscape;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenery;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Resources;
using Lexmoor.Screens;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>
/// Builds the level-select panel: a sheet under the title's second place holding a scroll view of every chapter, one
/// row per chapter (its name on a band of its own colours over a grid of level buttons, five to a row), and the back
/// button beside the title. The level button template is laid out locked: lock shown, number hidden, not
/// interactable.
/// </summary>
public static class MenuLevelSelectBuilder
{
    public const string PanelName = "Level Select";
    public const string BackName = "Back";
    public const string ScrollName = "Scroll";
    public const string ContentName = "Content";
    public const string RowName = "Chapter";
    public const string ButtonName = "Level Button";

    /// <summary>
    /// Height of the sheet's top edge above the canvas centre. The sheet, the scroll view and the
    /// back button are all placed from it, so changing it moves the three together.
    /// </summary>
    public const float SheetTop = 660f;
    public const float RowWidth = 960f;
    public const float ButtonSize = 150f;
    /// <summary>
    /// Five buttons of 150 with four gaps of 27 take 858 of the 900 units inside a row; a sixth
    /// would need 1035 and run off the band. Check this sum again when changing the button size,
    /// the grid spacing or this count.
    /// </summary>
    public const int ButtonsPerRow = 5;

    public const string PictureName = "Picture";

    /// <summary>The chapter's landscape on its row: a strip across the horizon, at a little under half the size the
    /// play screen shows it.</summary>
    public const float PictureHeight = 170f;

    public const float PictureScale = 0.42f;

    public static LXLevelSelect Build(SceneObject canvas, LXChapterTheme theme, LXGameManager manager)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(theme);
        var panel = Rect(canvas, PanelName, Vector2.Zero, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        // The height runs from SheetTop to 60 units below the canvas's lower edge, so the bottom
        // corners, rounded by 48, fall off screen and the sheet seems to rise from the foot of the
        // display.
        var sheetHeight = SheetTop + Canvas.ReferenceHeight / 2f + 60f;
        var sheet = Rect(panel, "Sheet", new Vector2(0f, SheetTop - sheetHeight / 2f), new Vector2(1040f, sheetHeight));
        var face = Shape(sheet, ImageShape.RoundedRectangle, Color.White with { A = 0.94f }, 48f, hits: true);
        face.Shadow = new ImageShadow(new Vector2(0f, 10f), 40f, new Color(0f, 0f, 0f, 0.18f));

        // With 120 less than the sheet, the view starts 30 below the sheet's top, at 630, and ends
        // 30 above the canvas's lower edge, although the sheet itself goes on past it.
        var viewHeight = sheetHeight - 120f;
        var view = Rect(panel, ScrollName, new Vector2(0f, SheetTop - 30f - viewHeight / 2f), new Vector2(1000f, viewHeight));
        // Fully transparent but still hit, so a drag that begins between rows or on a band, which
        // takes no hits itself, lands on the scroll view.
        Shape(view, ImageShape.Rectangle, Color.White with { A = 0f }, hits: true);
        var scroll = view.AddComponent<ScrollView>();
        var content = view.AddChild(ContentName);
        var contentRect = content.AddComponent<UIRect>();
        contentRect.Size = new Vector2(1000f, viewHeight);
        // The pivot on the top edge, with the position at half the view's height, pins the
        // content's top to the view's top; the list then grows downwards as rows are added instead
        // of spreading from its middle.
        contentRect.Pivot = new Vector2(0.5f, 1f);
        content.LocalPosition = new Vector3(0f, viewHeight / 2f, 0f);
        var list = content.AddComponent<VerticalLayout>();
        list.Spacing = 30f;
        list.Padding = new Padding(0f, 0f, 24f, 40f);
        // The width must stay at the 1000 set above, so width fitting is turned off.
        content.AddComponent<SizeFitter>().FitWidth = false;
        scroll.Content = content;

        var back = Round(panel, BackName, GameSprites.Back, new Vector2(-430f, SheetTop + 120f), 110f, theme.buttonColor,
            MenuScene.Darker(theme.buttonColor));
        MenuScene.Tap(back);
        // Hidden and resting until the panel first shows.
        back.Interactable = false;
        // Scaled to zero rather than deactivated, so whatever shows the button has to restore both
        // its scale and Interactable.
        back.SceneObject.LocalScale = Vector3.Zero;

        var select = panel.AddComponent<LXLevelSelect>();
        select.content = content;
        select.backButton = back.SceneObject;
        select.scrollView = scroll;
        // The button template is created once here and captured by the row template, so all
        // chapter rows share it.
        select.chapterTemplate = RowTemplate(LevelButtonTemplate());
        return select;
    }

    private static Template RowTemplate(Template levelButton) => new(RowName, (engine, parent) =>
    {
        var row = engine.CreateObject(RowName, parent);
        // The 300 is only a starting height, while the width is meant to stay fixed, hence the
        // fitter below with width fitting off.
        row.AddComponent<UIRect>().Size = new Vector2(RowWidth, 300f);
        var band = row.AddComponent<Image>();
        band.Shape = ImageShape.RoundedRectangle;
        band.CornerRadius = 40f;
        band.RaycastTarget = false;
        var layout = row.AddComponent<VerticalLayout>();
        layout.Spacing = 18f;
        layout.Padding = new Padding(30f, 30f, 26f, 36f);
        row.AddComponent<SizeFitter>().FitWidth = false;

        var title = Label(row, LXChapter.TitleName, "", GameFonts.Display, 64f, Ink, Vector2.Zero, new Vector2(RowWidth - 60f, 90f));
        // The label starts empty and is handed to LXChapter below; with rich text off, markup
        // characters in a chapter name appear as typed.
        title.RichText = false;

        // A window onto the chapter's place under its name, so the list reads as the way from one place to the next.
        var picture = Rect(row, PictureName, Vector2.Zero, new Vector2(RowWidth - 60f, PictureHeight));
        var landscape = picture.AddComponent<SceneryImage>();
        landscape.RaycastTarget = false;
        landscape.Scale = PictureScale;
        landscape.Focus = new Vector2(0f, -40f);
        landscape.CornerRadius = 30f;
        picture.AddComponent<LandscapeView>().scenery = landscape;

        var levels = Rect(row, LXChapter.LevelsName, Vector2.Zero, new Vector2(RowWidth - 60f, ButtonSize));
        var grid = levels.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(ButtonSize);
        grid.Spacing = new Vector2(27f, 26f);
        grid.Columns = ButtonsPerRow;
        levels.AddComponent<SizeFitter>().FitWidth = false;

        var chapter = row.AddComponent<LXChapter>();
        chapter.levelButton = levelButton;
        chapter.band = band;
        chapter.landscape = landscape;
        chapter.title = title;
        return row;
    });

    private static Template LevelButtonTemplate() => new(ButtonName, (engine, parent) =>
    {
        var o = engine.CreateObject(ButtonName, parent);
        o.AddComponent<UIRect>().Size = new Vector2(ButtonSize);
        var image = o.AddComponent<Image>();
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = 30f;
        image.RaycastTarget = true;
        var button = o.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Interactable = false;

        // The first child is the number.
        var number = Label(o, "Text", "", GameFonts.Display, 66f, Ink, new Vector2(0f, 4f), new Vector2(ButtonSize, ButtonSize));
        number.RichText = false;
        // Number and lock are opposites: the number starts disabled and the lock visible, in step
        // with Interactable being false above. Change these three together, or a fresh button
        // shows a mixed state.
        number.Enabled = false;

        var lockIcon = Icon(o, GameSprites.Lock, Vector2.Zero, 64f, InkSoft);
        lockIcon.SceneObject.Name = "Lock";

        // The ring is a clear face with only an outline, 14 units larger than the button so that
        // it stands 7 out on each side. It stays inactive until the button is marked as the next
        // one.
        var next = Rect(o, "Next", Vector2.Zero, new Vector2(ButtonSize + 14f));
        var ring = Shape(next, ImageShape.RoundedRectangle, Color.White with { A = 0f }, 36f);
        ring.Outline = new ImageOutline(7f, PanelAccent().Face);
        next.SetActive(false);

        // The centre lies 14 in from the top right corner, at 61, and the radius is 25, so the
        // badge reaches 86 and overhangs the button's edge at 75 by 11 units.
        var done = Rect(o, "Done", new Vector2(ButtonSize / 2f - 14f, ButtonSize / 2f - 14f), new Vector2(50f));
        Shape(done, ImageShape.Circle, Gold).LowerEdge = new ImageEdge(3f, GoldEdge);
        Icon(done, GameSprites.Check, Vector2.Zero, 32f, Color.White);
        done.SetActive(false);

        var levelButton = o.AddComponent<LXLevelButton>();
        levelButton.lockedImage = lockIcon;
        // Kept on the script and not put on the image, so the locked face is built flat, without a
        // lower edge.
        levelButton.openEdge = new ImageEdge(8f, new Color(0f, 0f, 0f, 0.16f));
        levelButton.completedMark = done;
        levelButton.nextMark = next;
        // A locked button says what opens it.
        o.AddComponent<LockedPress>().button = button;
        return o;
    });
}
