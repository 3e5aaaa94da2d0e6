namespace Lexmoor.Platform.Transforms;

/// <summary>Something with an opacity that alpha tweens can fade: an image, a group fader, a label.</summary>
public interface IAlphaTarget
{
    /// <summary>Opacity, 0 (invisible) to 1 (opaque).</summary>
    float Alpha { get; set; }
}
