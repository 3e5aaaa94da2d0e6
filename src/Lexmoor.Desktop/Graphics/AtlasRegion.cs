namespace Lexmoor.Desktop.Graphics;

/// <summary>A rectangle of an atlas texture in texels, with its normalised texture coordinates.</summary>
internal readonly record struct AtlasRegion(int X, int Y, int Width, int Height, int AtlasWidth, int AtlasHeight)
{
    public float U0 => (float)X / AtlasWidth;
    public float V0 => (float)Y / AtlasHeight;
    public float U1 => (float)(X + Width) / AtlasWidth;
    public float V1 => (float)(Y + Height) / AtlasHeight;

    /// <summary>Texture coordinate of a texel position inside the region (fractions of the region).</summary>
    public float U(float fraction) => (X + fraction * Width) / AtlasWidth;

    public float V(float fraction) => (Y + fraction * Height) / AtlasHeight;
}
