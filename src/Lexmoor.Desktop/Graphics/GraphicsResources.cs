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
    /// <param name="artFolder">Where baked art may be (<see cref="BakedArt.Folder"/>); what is missing or refused
    /// there is painted instead.</param>
    /// <param name="refused">Told of each baked file that was there but not used; by default a warning line.</param>
    public static Pending Begin(string? artFolder = null, Action<string>? refused = null)
    {
        var folder = artFolder ?? BakedArt.Folder;
        var tell = refused ?? BakedArt.Warn;
        return new(FontLibrary.BakeAll(folder, tell), Task.Run(() =>
        {
            if (ShapeAtlas.FromArt(folder, out var problem) is { } baked)
                return baked;
            if (problem is not null)
                tell($"{ShapeAtlas.ArtPath(folder)} is not used: {problem}");
            return ShapeAtlas.Paint();
        }));
    }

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

        /// <summary>Ends when every bake has finished, true when every one of them succeeded.</summary>
        public Task<bool> Made { get; } = Task.WhenAll([.. fontBakes, shapes]).ContinueWith(
            done => done.IsCompletedSuccessfully, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);

        /// <summary>True once the bakes are done when any texture was painted or rendered here rather than read
        /// from its baked file: only then is there painting left behind to hand back.</summary>
        public bool MadeHere =>
            !shapes.IsCompletedSuccessfully || !shapes.Result.ReadFromArt
            || Array.Exists(fontBakes, bake => !bake.IsCompletedSuccessfully || !bake.Result.ReadFromArt);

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
                if (shapes.IsCompletedSuccessfully)
                    shapes.Result.Dispose();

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
