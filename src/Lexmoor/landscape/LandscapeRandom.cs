namespace Lexmoor.Landscape;

/// <summary>A small seeded generator, so a chapter's landscape is the same on every run and every machine.</summary>
internal sealed class LandscapeRandom(int seed)
{
    private uint _state = (uint)seed * 2654435761u + 1u;

    /// <summary>A uniform float in [0, 1).</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / 16777216f;
    }

    public float Range(float min, float max) => min + (max - min) * Next();
}
