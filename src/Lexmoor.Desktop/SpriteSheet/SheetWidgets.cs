/*
 * Builds the sprite sheet's objects: Rect makes a sized child, Label and Icon call it and add
 * their component to that child, and Shape adds an image to an object the caller already has.
 * Raylib colours pass through P on the way.
 */
using System.Numerics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using PColor = Lexmoor.Platform.Graphics.Color;
using RColor = Raylib_cs.Color;

namespace Lexmoor.Desktop.SpriteSheet;

/// <summary>Small builders for the sprite sheet's objects: rectangles, shapes, labels and icons.</summary>
internal static class SheetWidgets
{
    /// <summary>
    /// Scales each 0–255 byte to 0–1: (255, 138, 61, 255) becomes about (1, 0.54, 0.24, 1).
    /// </summary>
    public static PColor P(RColor c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    public static SceneObject Rect(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var o = parent.AddChild(name);
        o.LocalPosition = new Vector3(position, 0f);
        o.AddComponent<UIRect>().Size = size;
        return o;
    }

    /// <summary>
    /// Creates no child, so callers pass a Rect result; the returned image can be adjusted further,
    /// for example its LowerEdge.
    /// </summary>
    public static Image Shape(SceneObject o, ImageShape shape, RColor colour, float radius = 0f)
    {
        var image = o.AddComponent<Image>();
        image.Shape = shape;
        image.Color = P(colour);
        image.CornerRadius = radius;
        image.RaycastTarget = false;
        return image;
    }

    public static TextLabel Label(SceneObject parent, string name, string text, FontFace font, float size, RColor colour, Vector2 position, Vector2 box)
    {
        var o = Rect(parent, name, position, box);
        var label = o.AddComponent<TextLabel>();
        label.Font = font;
        label.FontSize = size;
        label.Color = P(colour);
        label.Text = text;
        return label;
    }

    /// <summary>
    /// The square sits at zero offset from its parent; pass white to keep a full-colour sprite's
    /// own colours.
    /// </summary>
    public static Image Icon(SceneObject parent, string sprite, float size, RColor colour)
    {
        var o = Rect(parent, "Icon", Vector2.Zero, new Vector2(size, size));
        var image = o.AddComponent<Image>();
        image.Sprite = parent.Engine.Sprites.Get(sprite);
        image.Color = P(colour);
        image.RaycastTarget = false;
        return image;
    }
}
