using Lexmoor.Platform.Core;

namespace Lexmoor.Platform.UI;

/// <summary>A button: a click while interactable raises <see cref="OnClick"/>; not interactable, it still takes the
/// pointer's hits (nothing behind it is pressed) but ignores them.</summary>
public sealed class Button : Selectable
{
    /// <summary>The click listeners, called in the order they subscribed.</summary>
    public Event OnClick { get; } = new();

    protected override void Clicked() => OnClick.Raise();
}
