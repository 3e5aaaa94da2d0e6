namespace Lexmoor.Platform.Core;

/// <summary>
/// The one source of uniform random numbers for the game. Tests seed it (a new host reseeds it), so every
/// shuffle and scramble is reproducible there.
/// </summary>
public static class GameRandom
{
    private static Random _source = new();

    /// <summary>Replaces the source with a seeded one.</summary>
    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>Replaces the source with the given one (a test double, say).</summary>
    public static void Use(Random source) => _source = source ?? throw new ArgumentNullException(nameof(source));

    /// <summary>A uniform integer in [0, maxExclusive).</summary>
    public static int Next(int maxExclusive) => _source.Next(maxExclusive);

    /// <summary>A uniform integer in [minInclusive, maxExclusive), as the engine's integer range draw.</summary>
    public static int Range(int minInclusive, int maxExclusive) => _source.Next(minInclusive, maxExclusive);

    /// <summary>A uniform float in [0, 1).</summary>
    public static float Value() => _source.NextSingle();
}
