namespace Lexmoor.Platform.Core;

/// <summary>
/// Registry of the game's class-wide fields (singleton references, shared flags). A new engine resets them all,
/// so one test's singletons never leak into the next. Classes register a reset once, from a static constructor
/// or a module initialiser.
/// </summary>
public static class ClassWideState
{
    private static readonly List<Action> _resets = [];
    private static readonly Lock _gate = new();

    /// <summary>Registers an action that puts class-wide fields back to their start values.</summary>
    public static void Register(Action reset)
    {
        ArgumentNullException.ThrowIfNull(reset);
        lock (_gate)
            _resets.Add(reset);
    }

    /// <summary>Runs every registered reset, in registration order.</summary>
    public static void ResetAll()
    {
        Action[] resets;
        lock (_gate)
            resets = [.. _resets];
        foreach (var reset in resets)
            reset();
    }
}
