using Lexmoor.Platform.Core;

namespace Lexmoor.Platform.Graphics;

/// <summary>Draws the live scene graph once per frame, in the frame's draw phase.</summary>
public interface IRenderer
{
    void Draw(Engine engine);
}
