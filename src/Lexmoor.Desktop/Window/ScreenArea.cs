namespace Lexmoor.Desktop.Window;

/// <summary>One screen (monitor) of the desktop, in screen coordinates.</summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height);
