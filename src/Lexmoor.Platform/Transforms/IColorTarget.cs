using Lexmoor.Platform.Graphics;

namespace Lexmoor.Platform.Transforms;

/// <summary>Something with a colour that colour tweens can change: an image, a label.</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}
