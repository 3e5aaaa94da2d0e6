using System.Numerics;

namespace Lexmoor.Platform.UI;

/// <summary>Measures a label with real fonts (<see cref="TextLabel.Measurer"/>; <see cref="FontTextMeasurer"/> unless
/// the renderer installs its own).</summary>
public interface ITextMeasurer
{
    /// <summary>The width and height of the label's runs (<see cref="TextLabel.Runs"/>) at its font and size, in
    /// canvas units, without wrapping.</summary>
    Vector2 Measure(TextLabel label);
}
