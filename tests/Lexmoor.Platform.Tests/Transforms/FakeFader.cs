using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;

namespace Lexmoor.Platform.Tests.Transforms;

/// <summary>Stands in for an image or group fader: a component with an alpha and a colour.</summary>
internal sealed class FakeFader : Component, IAlphaTarget, IColorTarget
{
    public float Alpha { get; set; } = 1f;

    public Color Color { get; set; } = Color.White;
}
