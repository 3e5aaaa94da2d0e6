using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lexmoor.Desktop.Identity;

/// <summary>Gives the open window the game's icon at every size the window managers choose from.</summary>
internal static class WindowIcon
{
    private static Task<Color[][]>? _painting;

    /// <summary>Paints the window's sizes on a worker, so opening the window does not wait for them; a second call
    /// returns the first one's work.</summary>
    public static Task<Color[][]> BeginPainting() =>
        _painting ??= Task.Run(() => Array.ConvertAll(AppIcon.WindowSizes, AppIcon.Paint));

    /// <summary>Call once the window is open; the system keeps its own copy of the pixels.</summary>
    public static unsafe void Apply()
    {
        var sizes = AppIcon.WindowSizes;
        var paintings = BeginPainting().GetAwaiter().GetResult();
        var handles = new GCHandle[sizes.Length];
        var images = stackalloc Image[sizes.Length];
        try
        {
            for (var i = 0; i < sizes.Length; i++)
            {
                handles[i] = GCHandle.Alloc(paintings[i], GCHandleType.Pinned);
                images[i] = new Image
                {
                    Data = (void*)handles[i].AddrOfPinnedObject(),
                    Width = sizes[i],
                    Height = sizes[i],
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }

            Raylib.SetWindowIcons(images, sizes.Length);
        }
        finally
        {
            foreach (var handle in handles)
            {
                if (handle.IsAllocated)
                    handle.Free();
            }
        }

        // The pixels are the system's now; nothing here needs them again.
        _painting = null;
    }
}
