namespace Lexmoor.Platform.Input;

/// <summary>The modifier keys held when a key was pressed; left and right count the same.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Control = 1,
    Shift = 2,
    Alt = 4,
}
