using System.Numerics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Gameplay;

/// <summary>
/// The pill behind the word being spelled: hidden while the word is empty, and as wide as the word with some room on
/// either side. It follows the label each frame without allocating.
/// </summary>
public sealed class WordPreview : Component
{
    public const float Padding = 56f;
    public const float MinWidth = 120f;

    /// <summary>The word label.</summary>
    public TextLabel? word;

    /// <summary>The pill image sized to the word.</summary>
    public Image? pill;

    private int _shownLength = -1;

    protected override void OnUpdate()
    {
        if (word is null || pill is null)
            return;
        var length = word.Chars.Length;
        if (length == _shownLength)
            return;
        _shownLength = length;
        pill.Enabled = length > 0;
        if (length == 0)
            return;
        if (pill.GetComponent<UIRect>() is { } rect)
            rect.Size = new Vector2(MathF.Max(MinWidth, word.DrawnPreferredSize.X + Padding * 2f), rect.Size.Y);
    }
}
