namespace Lexmoor.Platform.Input;

/// <summary>One press of a key with the modifiers held at that moment, such as Ctrl+H.</summary>
public readonly record struct KeyPress(Key Key, KeyModifiers Modifiers = KeyModifiers.None)
{
    /// <summary>"Ctrl+Shift+H" style, for logs and help texts.</summary>
    public override string ToString()
    {
        var prefix = (Modifiers.HasFlag(KeyModifiers.Control) ? "Ctrl+" : "")
            + (Modifiers.HasFlag(KeyModifiers.Shift) ? "Shift+" : "")
            + (Modifiers.HasFlag(KeyModifiers.Alt) ? "Alt+" : "");
        var name = Key is >= Key.Digit0 and <= Key.Digit9 ? ((char)('0' + (Key - Key.Digit0))).ToString() : Key.ToString();
        return prefix + name;
    }
}
