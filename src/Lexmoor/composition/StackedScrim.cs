using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Composition;

/// <summary>
/// The scrim of a panel that opens over another panel (a chapter's levels over the chapter screen): while the panel
/// below shows, its scrim already darkens the menu, so this one stays clear and the two read as one layer. Clear or
/// not, it still stops presses to what lies below.
/// </summary>
public sealed class StackedScrim : Component
{
    public Image? scrim;

    /// <summary>The panel this one opens over.</summary>
    public SceneObject? over;

    /// <summary>The shade shown when the panel opens on its own.</summary>
    public Color shade;

    protected override void OnEnable()
    {
        if (scrim is not null)
            scrim.Color = over is { ActiveInHierarchy: true } ? shade with { A = 0f } : shade;
    }
}
