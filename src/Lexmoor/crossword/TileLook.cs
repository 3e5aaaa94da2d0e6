using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;

namespace Lexmoor.Crossword;

/// <summary>
/// The look of a tile at its size and in its state: a translucent slot with a faint edge while hidden, a solid tile
/// with a soft shadow once revealed. Sizes follow the tile, so the letter fills it well on every grid.
/// </summary>
public sealed class TileLook : Component
{
    /// <summary>Share of the tile's height a capital letter stands.</summary>
    public const float LetterHeight = 0.62f;

    /// <summary>Height of the display face's capitals in em: the font size that makes a capital
    /// <see cref="LetterHeight"/> of the tile tall is that share divided by this.</summary>
    public const float DisplayCapHeight = 0.70f;

    /// <summary>Corner radius as a share of the tile's shorter side.</summary>
    public const float CornerShare = 0.18f;

    /// <summary>Side of the coin as a share of the tile's shorter side.</summary>
    public const float CoinShare = 0.34f;

    /// <summary>Opacity of the slot before the tile is revealed.</summary>
    public const float EmptyOpacity = 0.35f;

    /// <summary>How long the slot takes to turn into a solid tile.</summary>
    public const float FillDuration = 0.25f;

    /// <summary>The tile's face; set in the template.</summary>
    public Image? face;

    /// <summary>The tile's own letter, shown by hints; set in the template.</summary>
    public TextLabel? letter;

    /// <summary>The coin image on coin tiles; set in the template.</summary>
    public SceneObject? coin;

    /// <summary>The solid face of a revealed tile.</summary>
    public Color tileColor = Color.White;

    /// <summary>The fill of an empty slot, picked to show on the chapter's sky; null takes the tile colour at
    /// <see cref="EmptyOpacity"/>.</summary>
    public Color? emptyColor;

    /// <summary>The faint edge of an empty slot; the chapter's ink, mostly clear, shows on light and dark skies.</summary>
    public Color edgeColor = new(0f, 0f, 0f, 0.14f);

    private float _side;
    private bool _filled;
    private Color _emptyColor;
    private Action<float>? _applyFill;

    /// <summary>Sizes the face's corners, the letter and the coin for a tile of <paramref name="size"/>, and shows the
    /// empty slot.</summary>
    public void Fit(Vector2 size)
    {
        _side = MathF.Min(size.X, size.Y);
        if (face is not null)
        {
            face.CornerRadius = _side * CornerShare;
            _emptyColor = emptyColor ?? tileColor with { A = tileColor.A * EmptyOpacity };
            face.Color = _emptyColor;
            face.Outline = new ImageOutline(MathF.Max(1.5f, _side * 0.02f), edgeColor);
            face.Shadow = null;
        }
        if (letter is not null)
            letter.FontSize = size.Y * LetterHeight / DisplayCapHeight;
        if (coin is not null)
        {
            var side = _side * CoinShare;
            if (coin.GetComponent<UIRect>() is { } rect)
                rect.Size = new Vector2(side);
            // In the lower right corner, clear of the letter's middle.
            coin.LocalPosition = new Vector3(size.X * 0.5f - side * 0.62f, -size.Y * 0.5f + side * 0.62f, 0f);
        }
    }

    /// <summary>Takes new colours in whatever state the tile is in: the slot's fill and edge while empty, the face
    /// once solid.</summary>
    public void Recolour(Color tile, Color? empty, Color edge)
    {
        tileColor = tile;
        emptyColor = empty;
        edgeColor = edge;
        if (face is null)
            return;
        _emptyColor = emptyColor ?? tileColor with { A = tileColor.A * EmptyOpacity };
        if (_filled)
        {
            face.Color = tileColor;
            return;
        }
        face.Color = _emptyColor;
        if (face.Outline is { } outline)
            face.Outline = outline with { Color = edgeColor };
    }

    /// <summary>The tile was revealed by its word: a solid face under the dropped letter.</summary>
    public void ShowFound() => Fill();

    /// <summary>The tile was revealed by a hint: a solid face under the tile's own accent letter.</summary>
    public void ShowHinted() => Fill();

    private void Fill()
    {
        if (_filled || face is null)
            return;
        _filled = true;
        face.Outline = null;
        _applyFill ??= ApplyFill;
        // Owned by the face, not the tile: the board's exit cancels the tile's tweens, never this one.
        face.TweenValue(0f, 1f, FillDuration, _applyFill).SetEase(Ease.OutSine);
    }

    // The shadow deepens behind the face as it turns solid; a full shadow under a still clear face would look grey.
    private void ApplyFill(float t)
    {
        if (face is null)
            return;
        face.Color = Color.LerpUnclamped(_emptyColor, tileColor, t);
        face.Shadow = new ImageShadow(new Vector2(0f, -_side * 0.04f), _side * 0.08f, new Color(0f, 0f, 0f, 0.25f * t * t));
    }
}
