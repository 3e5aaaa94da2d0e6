using System.Numerics;

namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// A 2D affine map from an element's local plane to window pixels:
/// x' = A·x + C·y + Tx, y' = B·x + D·y + Ty. Rotation about z, scale and flips all live in it.
/// </summary>
internal readonly record struct Affine2(float A, float B, float C, float D, float Tx, float Ty)
{
    public static Affine2 Identity => new(1f, 0f, 0f, 1f, 0f, 0f);

    public Vector2 Apply(float x, float y) => new(A * x + C * y + Tx, B * x + D * y + Ty);

    /// <summary>This map applied after <paramref name="inner"/>.</summary>
    public Affine2 Then(in Affine2 inner) => new(
        A * inner.A + C * inner.B,
        B * inner.A + D * inner.B,
        A * inner.C + C * inner.D,
        B * inner.C + D * inner.D,
        A * inner.Tx + C * inner.Ty + Tx,
        B * inner.Tx + D * inner.Ty + Ty);

    /// <summary>Window pixels per local unit, the larger of the two axes (used to size antialiasing and text).</summary>
    public float MaxScale => MathF.Max(MathF.Sqrt(A * A + B * B), MathF.Sqrt(C * C + D * D));
}
