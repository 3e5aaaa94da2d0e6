namespace Lexmoor.Desktop.Window;

/// <summary>
/// Start-up makes a lot of short-lived data (the art painted on the CPU before it is uploaded, the notes the music is
/// rendered from) and then hardly allocates again, so the collector would keep the memory those held for the whole
/// run. One full, compacting collection after each burst hands it back to the system. The native side frees its
/// image buffers too, but the C allocator keeps freed blocks in its per-thread pools (the art is made on several
/// threads), so it is asked to return them as well.
/// </summary>
internal static class StartupMemory
{
    private static bool _trimUnavailable;

    public static void ReleaseGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    private static void TrimNativeHeap()
    {
        if (!OperatingSystem.IsLinux() || _trimUnavailable)
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it (musl): its pools stay as they are.
            _trimUnavailable = true;
        }
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "malloc_trim", CallingConvention = System.Runtime.InteropServices.CallingConvention.Cdecl)]
    private static extern int MallocTrim(nuint pad);
}
