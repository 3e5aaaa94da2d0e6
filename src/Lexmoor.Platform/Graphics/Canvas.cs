using System.Numerics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Graphics;

/// <summary>
/// The root of a user-interface tree: a 1080 × 1920 reference canvas, origin at its centre, y up. It lies on the
/// world plane of depth <see cref="PlaneDepth"/>, one world unit being <see cref="UnitsPerWorldUnit"/> canvas units,
/// so with the default camera it fills the view exactly. Canvases draw in <see cref="SortOrder"/>, lowest first.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;
    public const float PlaneDepth = 90f;
    public const float UnitsPerWorldUnit = ReferenceHeight / (2f * OrthographicCamera.DefaultSize);

    /// <summary>Canvases with a higher order draw over lower ones and take pointer hits first.</summary>
    public int SortOrder { get; set; }

    protected internal override void OnAttached()
    {
        SceneObject.LocalPosition = new Vector3(0f, 0f, PlaneDepth);
        SceneObject.LocalScale = new Vector3(1f / UnitsPerWorldUnit);
        var rect = SceneObject.GetComponent<UIRect>() ?? SceneObject.AddComponent<UIRect>();
        rect.Size = new Vector2(ReferenceWidth, ReferenceHeight);
    }

    /// <summary>The canvas point (origin at the centre) of a screen point (origin at the bottom-left).</summary>
    public static Vector2 ScreenToCanvas(Vector2 screen) => screen - new Vector2(ReferenceWidth / 2f, ReferenceHeight / 2f);

    /// <summary>The screen point of a canvas point.</summary>
    public static Vector2 CanvasToScreen(Vector2 canvas) => canvas + new Vector2(ReferenceWidth / 2f, ReferenceHeight / 2f);
}
