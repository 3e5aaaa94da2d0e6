namespace Lexmoor.Desktop.Graphics;

/// <summary>Engine colours (floats, possibly above 1) to raylib's bytes, clamped per channel.</summary>
internal static class ColorConversion
{
    public static Raylib_cs.Color ToRaylib(Lexmoor.Platform.Graphics.Color c, float alpha) => new(
        ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A * alpha));

    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
