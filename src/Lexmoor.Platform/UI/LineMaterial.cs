using Lexmoor.Platform.Graphics;

namespace Lexmoor.Platform.UI;

/// <summary>
/// The look shared by many lines: every <see cref="LineRenderer"/> using this instance is drawn in its colour times
/// the line's own gradient, so one change of <see cref="Color"/> shows on all of them in the next drawn frame.
/// </summary>
public sealed class LineMaterial(string name)
{
    private Color _color = Color.White;

    public string Name { get; } = name;

    /// <summary>The tint; channels above 1 are kept and clamped when drawn.</summary>
    public Color Color
    {
        get => _color;
        set
        {
            if (_color == value)
                return;
            _color = value;
            Version++;
        }
    }

    /// <summary>Grows with every change of <see cref="Color"/>.</summary>
    public int Version { get; private set; } = 1;

    public override string ToString() => Name;
}
