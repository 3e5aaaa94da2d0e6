using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.UI;

/// <summary>
/// Resizes the object's rectangle to the preferred size of the layout or text label on the same object, along the
/// axes asked for. Switch it off (<see cref="Component.Enabled"/> false) while many children are added and on again
/// afterwards: switching on fits and lays out at once, and while off the rectangle keeps its size.
/// </summary>
public sealed class SizeFitter : Component
{
    public bool FitWidth { get; set; } = true;

    public bool FitHeight { get; set; } = true;

    public UIRect Rect { get; private set; } = null!;

    /// <summary>Fits now (and lays out what depends on it).</summary>
    public void Fit() => UILayout.Refresh(SceneObject);

    protected internal override void OnAttached() =>
        Rect = SceneObject.GetComponent<UIRect>() ?? SceneObject.AddComponent<UIRect>();

    protected internal override void OnEnable() => Fit();

    protected internal override void OnUpdate()
    {
        if (UILayout.IsLayoutRoot(SceneObject))
            UILayout.Refresh(SceneObject);
    }

    internal void Apply(ILayoutElement element)
    {
        var preferred = element.PreferredSize;
        var size = Rect.Size;
        if (FitWidth)
            size.X = preferred.X;
        if (FitHeight)
            size.Y = preferred.Y;
        if (size != Rect.Size)
            Rect.Size = size;
    }
}
