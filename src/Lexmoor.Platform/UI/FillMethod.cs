namespace Lexmoor.Platform.UI;

/// <summary>How an image shows only part of itself by <see cref="Image.FillAmount"/>.</summary>
public enum FillMethod
{
    /// <summary>Always drawn whole.</summary>
    None,

    /// <summary>A pie slice from the top (twelve o'clock), clockwise unless <see cref="Image.FillClockwise"/> is false;
    /// 1 is the full turn.</summary>
    Radial360,

    /// <summary>From the left edge to the right.</summary>
    Horizontal,
}
