using System.Numerics;
using Lexmoor.Audio.Synthesis;
using Lexmoor.Comfort;
using Lexmoor.Model;
using Lexmoor.Platform.Audio;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;
using Lexmoor.Resources;
using Lexmoor.Wheel;

namespace Lexmoor.Composition;

/// <summary>
/// Builds a chapter's letter circle from its theme's colours: a white disc with a soft shadow that takes the pointer,
/// the accent highlight drawn over it while selected, the letter in the display font in the theme's ink (white while
/// selected), and the marimba tone. The colours are read from the theme when the template is made.
/// </summary>
public static class LetterCircleTemplate
{
    public const string CircleName = "Letter Circle";

    /// <summary>The name of the highlight child.</summary>
    public const string HighlightName = "Highlight";

    /// <summary>The circle's diameter in canvas units before the board scales it for long levels.</summary>
    public const float Diameter = 138f;

    /// <summary>The volume of the letter tone.</summary>
    public const float ToneVolume = 0.8f;

    /// <summary>The colour of the circle's "background", which the selection line takes: white, so that the line
    /// shows the shared material's white or red as it is.</summary>
    public static readonly Color Background = Color.White;

    private static readonly ImageShadow _shadow = new(new Vector2(0f, -5f), 6f, new Color(0f, 0.08f, 0.12f, 0.25f));

    /// <summary>Gives <paramref name="theme"/> its circle template unless it has one.</summary>
    public static void Apply(LXChapterTheme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        theme.letterBoardLetter ??= Create(theme);
    }

    /// <summary>Gives every chapter's theme its circle template unless it has one.</summary>
    public static void Apply(IEnumerable<LXChapterData> chapters) => ChapterThemes.ForEach(chapters, Apply);

    /// <summary>A circle template in the colours of <paramref name="theme"/>.</summary>
    public static Template Create(LXChapterTheme theme)
    {
        var (ink, accent, ring) = Colours(theme);
        return new Template(CircleName, (engine, parent) =>
        {
            var circle = Circle(engine, parent, ink, accent);
            if (ring is not null && circle.Find(LXLetterCircle.BackgroundChildName)?.GetComponent<Image>() is { } background)
                background.Outline = ring;
            return circle;
        });
    }

    /// <summary>Gives a live circle the colours its template would take from <paramref name="theme"/> now.</summary>
    public static void Recolour(LetterCircleLook look, LXChapterTheme theme)
    {
        ArgumentNullException.ThrowIfNull(look);
        ArgumentNullException.ThrowIfNull(theme);
        var (ink, accent, ring) = Colours(theme);
        look.Recolour(ink, accent);
        if (look.SceneObject.Find(LXLetterCircle.BackgroundChildName)?.GetComponent<Image>() is { } background)
            background.Outline = ring;
    }

    private static (Color Ink, Color Accent, ImageOutline? Ring) Colours(LXChapterTheme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        var ink = theme.inkColor;
        // Selected letters never wear the red of a wrong word.
        var outlined = ContrastThemes.IsHighContrast(theme);
        var accent = ReadableColors.Selection(theme.accentColor);
        if (outlined)
            accent = ContrastThemes.UnderWhiteText(accent);
        // In high contrast every circle is ringed in ink, so it stands out from the disc.
        return (ink, accent, outlined ? new ImageOutline(5f, ink) : null);
    }

    private static SceneObject Circle(Engine engine, SceneObject? parent, Color ink, Color accent)
    {
        var root = engine.CreateObject(CircleName, parent);
        root.AddComponent<UIRect>().Size = new Vector2(Diameter);

        var backgroundObject = root.AddChild(LXLetterCircle.BackgroundChildName);
        backgroundObject.AddComponent<UIRect>().StretchToParent = true;
        var background = backgroundObject.AddComponent<Image>();
        background.Shape = ImageShape.Circle;
        background.Color = Background;
        background.Shadow = _shadow;
        // The disc is what the pointer presses and enters; the highlight and the letter let hits through to it.
        background.RaycastTarget = true;

        var highlightObject = root.AddChild(HighlightName);
        highlightObject.AddComponent<UIRect>().StretchToParent = true;
        var highlight = highlightObject.AddComponent<Image>();
        highlight.Shape = ImageShape.Circle;
        highlight.Color = accent;
        highlight.RaycastTarget = false;

        var textObject = root.AddChild(LXLetterCircle.TextChildName);
        textObject.AddComponent<UIRect>().StretchToParent = true;
        var text = textObject.AddComponent<TextLabel>();
        text.Font = GameFonts.Display;
        text.RichText = false;
        text.RaycastTarget = false;

        var tone = root.AddComponent<AudioSource>();
        tone.Clip = engine.Clips.Get(ClipNames.LetterTone);
        tone.Volume = ToneVolume;

        // Display only: the board sets the highlight; a click does not flip it.
        root.AddComponent<Toggle>().ToggleOnClick = false;

        var look = root.AddComponent<LetterCircleLook>();
        look.highlight = highlight;
        look.text = text;
        look.ink = ink;

        root.AddComponent<LXLetterCircle>();
        return root;
    }
}
