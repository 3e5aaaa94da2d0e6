/*
 * Builds the demo's scene objects in code, each a child object with components attached. Rect
 * makes the sized child that Label, Icon and RoundButton start from, while Shape adds its image to
 * an object the caller already has. Colours come in as raylib bytes and pass through P before they
 * reach a component. Images start with raycasts off, and only RoundButton turns them on again, for
 * its face.
 */
using System.Numerics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using PColor = Lexmoor.Platform.Graphics.Color;
using RColor = Raylib_cs.Color;

namespace Lexmoor.Desktop.Demo;

/// <summary>Small builders for the demo's objects: rectangles, shapes, labels, icons and round buttons.</summary>
internal static class DemoWidgets
{
    /// <summary>
    /// Divides each byte channel by 255, so 255 becomes 1 and 51 becomes 0.2.
    /// </summary>
    public static PColor P(RColor c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    public static SceneObject Rect(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var o = parent.AddChild(name);
        o.LocalPosition = new Vector3(position, 0f);
        o.AddComponent<UIRect>().Size = size;
        return o;
    }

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

    public static Image Icon(SceneObject parent, string sprite, float size, RColor colour)
    {
        var o = Rect(parent, "Icon", Vector2.Zero, new Vector2(size, size));
        var image = o.AddComponent<Image>();
        image.Sprite = parent.Engine.Sprites.Get(sprite);
        image.Color = P(colour);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A round pressable button: a face over a darker lower edge, with an icon.</summary>
    public static Button RoundButton(SceneObject parent, string name, Vector2 position, float size, string icon, RColor face, RColor edge)
    {
        var o = Rect(parent, name, position, new Vector2(size, size));
        var image = Shape(o, ImageShape.Circle, face);
        image.LowerEdge = new ImageEdge(8f, P(edge));
        // Shape has just switched raycasts off, so this must come after it or the face would not
        // be a raycast target. The icon added below stays off.
        image.RaycastTarget = true;
        var button = o.AddComponent<Button>();
        button.TargetGraphic = image;
        Icon(o, icon, size * 0.62f, RColor.White);
        return button;
    }

    /// <summary>
    /// A positive dropBy becomes a negative y offset: 6 gives (0, -6).
    /// </summary>
    public static ImageShadow SoftShadow(float dropBy, float blur, RColor colour) =>
        new(new Vector2(0f, -dropBy), blur, P(colour));
}
