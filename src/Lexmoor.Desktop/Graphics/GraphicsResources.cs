namespace Lexmoor.Desktop.Graphics;

/// <summary>
/// Everything the renderer loads when the window opens, and unloads when it closes. The CPU work (painting
/// the shape atlas, rendering the distance fields) starts before the window opens and runs in parallel;
/// only the uploads need the graphics thread.
/// </summary>
internal sealed class GraphicsResources : IDisposable
{
    private GraphicsResources(ShapeAtlas shapes, FontLibrary fonts)
    {
        Shapes = shapes;
        Fonts = fonts;
        Painter = new Painter(Shapes, Fonts);
    }

    public ShapeAtlas Shapes { get; }

    public FontLibrary Fonts { get; }

    public Painter Painter { get; }

    /// <summary>Starts the CPU half of loading; call <see cref="Pending.Complete"/> once the window is open.</summary>
    public static Pending Begin() => new(FontLibrary.BakeAll(), Task.Run(() => new ShapeAtlas()));

    /// <summary>Loads everything at once (the window must be open).</summary>
    public static GraphicsResources Load() => Begin().Complete();

    public void Dispose()
    {
        Painter.Dispose();
        Fonts.Dispose();
        Shapes.Dispose();
    }

    /// <summary>Bakes running on the thread pool, waiting for the graphics context.</summary>
    internal sealed class Pending(Task<FontBake>[] fontBakes, Task<ShapeAtlas> shapes)
    {
        /// <summary>Waits until every bake has finished its CPU work, without uploading anything.</summary>
        public void WaitForBakes()
        {
            try
            {
                Task.WaitAll([.. fontBakes, shapes]);
            }
            catch (AggregateException)
            {
                // Complete reports the failure and frees what was made.
            }
        }

        public GraphicsResources Complete()
        {
            try
            {
                Task.WaitAll(fontBakes);
            }
            catch (AggregateException e)
            {
                foreach (var bake in fontBakes)
                {
                    if (bake.IsCompletedSuccessfully)
                        bake.Result.Free();
                }

                var fault = e.InnerExceptions[0];
                if (fault is IOException or InvalidDataException or UnauthorizedAccessException)
                    throw new FontLoadException(fault.Message, fault);
                throw fault;
            }

            var fonts = new FontLibrary(Array.ConvertAll(fontBakes, t => t.Result));
            var atlas = shapes.GetAwaiter().GetResult();
            atlas.Upload();
            return new GraphicsResources(atlas, fonts);
        }
    }
}
