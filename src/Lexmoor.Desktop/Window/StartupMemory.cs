namespace Lexmoor.Desktop.Window;

/// <summary>
/// Start-up makes a lot of short-lived data (the art painted on the CPU before it is uploaded, the notes the music is
/// rendered from) and then hardly allocates again, so the collector would keep the memory those held for the whole
/// run. One full, compacting collection after each burst hands it back to the system.
/// </summary>
internal static class StartupMemory
{
    public static void ReleaseGarbage() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
