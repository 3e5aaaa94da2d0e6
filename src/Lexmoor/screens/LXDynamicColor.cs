using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Screens;

/// <summary>
/// Marks an image as standing for one of the chapter theme's colours. It keeps its image but does not tint it: the
/// objects that carry it take their colours from the screen that builds them.
/// </summary>
public sealed class LXDynamicColor : Component
{
    /// <summary>The theme colours an object can stand for.</summary>
    public enum LXGOColor
    {
        Background = 0,
        Button = 1,
        LetterBoard = 2,
    }

    /// <summary>Which theme colour the object stands for, set in the scene.</summary>
    public LXGOColor objectColor;

    private Image? _image;

    /// <summary>The image on the object, once created.</summary>
    public Image? Image => _image;

    protected override void OnCreate() => _image = GetComponent<Image>();

    /// <summary>Called with the chapter's theme; changes nothing.</summary>
    public void Loaded(LXChapterTheme theme)
    {
    }
}
