using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.UI;

/// <summary>
/// Resizes the object's rectangle to the preferred size of the layout or text label on the same object, along the
/// axes asked for. Switch it off (<see cref="Component.Enabled"/> false) while many children are added and on again
/// afterwards: switching on fits and lays out at once, and while off the rectangle keeps its size. Like the layouts,
/// it fits again only after a change (of the label's text or font, or of the layout's children).
/// </summary>
public sealed class SizeFitter : Component
{
    private bool _fitWidth = true;
    private bool _fitHeight = true;

    public bool FitWidth { get => _fitWidth; set => Set(ref _fitWidth, value); }

    public bool FitHeight { get => _fitHeight; set => Set(ref _fitHeight, value); }

    public UIRect Rect { get; private set; } = null!;

    /// <summary>Fits now (and lays out what depends on it).</summary>
    public void Fit() => UILayout.Refresh(SceneObject, force: true);

    protected internal override void OnAttached() =>
        Rect = SceneObject.GetComponent<UIRect>() ?? SceneObject.AddComponent<UIRect>();

    protected internal override void OnEnable() => Fit();

    internal LayoutState State { get; } = new();

    protected internal override void OnUpdate()
    {
        if (State.IsMarked && UILayout.IsLayoutRoot(SceneObject))
            UILayout.Refresh(SceneObject);
    }

    private void Set(ref bool field, bool value)
    {
        if (field == value)
            return;
        field = value;
        if (SceneObject is not null)
            UILayout.Invalidate(SceneObject);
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
