namespace Lexmoor.Desktop.Window;

/// <summary>Where the window was and how big, in screen coordinates, and whether it filled the screen.</summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen)
{
    /// <summary>How much of the window, each way, must lie on a screen for the player to reach it and drag it back.</summary>
    public const int MinimumVisible = 64;

    /// <summary>
    /// The placement to open with on <paramref name="screens"/> (the first is the primary one): this one, no smaller
    /// than the window's minimum, when enough of it is on some screen; otherwise the same size centred on the primary
    /// screen, so a window left on a screen that has since gone is never lost. Null when there are no screens.
    /// </summary>
    public WindowPlacement? FitTo(IReadOnlyList<ScreenArea> screens, int minimumWidth, int minimumHeight)
    {
        if (screens.Count == 0)
            return null;
        var width = Math.Max(Width, minimumWidth);
        var height = Math.Max(Height, minimumHeight);
        foreach (var screen in screens)
        {
            if ((this with { Width = width, Height = height }).Visible(screen))
                return this with { Width = width, Height = height };
        }
        var primary = screens[0];
        return this with
        {
            X = primary.X + Math.Max(0, (primary.Width - width) / 2),
            Y = primary.Y + Math.Max(0, (primary.Height - height) / 2),
            Width = width,
            Height = height,
        };
    }

    private bool Visible(ScreenArea screen)
    {
        var overlapX = Math.Min(X + Width, screen.X + screen.Width) - Math.Max(X, screen.X);
        var overlapY = Math.Min(Y + Height, screen.Y + screen.Height) - Math.Max(Y, screen.Y);
        // The top edge must be on the screen: the title bar is how the player moves a window.
        var topOnScreen = Y >= screen.Y && Y < screen.Y + screen.Height;
        return overlapX >= MinimumVisible && overlapY >= MinimumVisible && topOnScreen;
    }
}
