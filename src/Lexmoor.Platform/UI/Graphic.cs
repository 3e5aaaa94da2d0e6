using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;

namespace Lexmoor.Platform.UI;

/// <summary>
/// Something drawn in a <see cref="UIRect"/>: an image or a text label. It can take pointer hits
/// (<see cref="RaycastTarget"/>). <see cref="Version"/> grows with every visible change so that the renderer can keep
/// what it derived from the graphic (geometry, text bytes) until the next change.
/// </summary>
public abstract class Graphic : Component, IAlphaTarget, IColorTarget
{
    private Color _color = Color.White;

    /// <summary>The rectangle this graphic fills; added with the graphic when the object had none.</summary>
    public UIRect Rect { get; private set; } = null!;

    /// <summary>The tint. Values above 1 are kept and clamped when drawn; the renderer multiplies the alpha by the
    /// group faders above (<see cref="GroupFader.EffectiveAlpha"/>).</summary>
    public Color Color
    {
        get => _color;
        set
        {
            if (_color == value)
                return;
            _color = value;
            Changed();
        }
    }

    /// <summary>The alpha of <see cref="Color"/>, keeping red, green and blue (what alpha tweens animate).</summary>
    public float Alpha
    {
        get => _color.A;
        set => Color = _color with { A = value };
    }

    /// <summary>Whether pointer hits stop at this graphic. Its transparency does not matter: a clear image still takes
    /// hits.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Grows by one with every change the renderer must see; starts at 1.</summary>
    public int Version { get; private set; } = 1;

    /// <summary>True when a point in the object's local units lies on the graphic (its rectangle by default).</summary>
    public virtual bool HitTest(Vector2 local) => Rect.Contains(local);

    /// <summary>Marks a visible change.</summary>
    protected void Changed() => Version++;

    protected internal override void OnAttached()
    {
        Rect = SceneObject.GetComponent<UIRect>() ?? SceneObject.AddComponent<UIRect>();
    }
}
