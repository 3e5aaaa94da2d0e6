using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lexmoor.Desktop.Identity;

/// <summary>Gives the open window the game's icon at every size the window managers choose from.</summary>
internal static class WindowIcon
{
    /// <summary>
    /// Paints the sizes (a millisecond or two) and hands them to the window, which keeps its own copy of the pixels.
    /// The game calls it once its first frame is on screen: the task bar can wait a frame, the player's first look
    /// should not.
    /// </summary>
    public static unsafe void Apply()
    {
        var sizes = AppIcon.WindowSizes;
        var paintings = new Color[sizes.Length][];
        Parallel.For(0, sizes.Length, i => paintings[i] = AppIcon.Paint(sizes[i]));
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
    }
}
