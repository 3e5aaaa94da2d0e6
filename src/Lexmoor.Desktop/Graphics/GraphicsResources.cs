namespace Lexmoor.Desktop.Graphics;

/// <summary>Everything the renderer loads when the window opens, and unloads when it closes.</summary>
internal sealed class GraphicsResources : IDisposable
{
    public GraphicsResources()
    {
        Shapes = new ShapeAtlas();
        try
        {
            Fonts = new FontLibrary();
            Painter = new Painter(Shapes, Fonts);
        }
        catch
        {
            Fonts?.Dispose();
            Shapes.Dispose();
            throw;
        }
    }

    public ShapeAtlas Shapes { get; }

    public FontLibrary Fonts { get; }

    public Painter Painter { get; }

    public void Dispose()
    {
        Painter.Dispose();
        Fonts.Dispose();
        Shapes.Dispose();
    }
}
