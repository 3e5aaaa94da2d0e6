namespace Lexmoor.Platform.Scenes;

/// <summary>
/// The rule of the game's class-wide instances: the first live instance wins; a later copy destroys its own scene
/// object. A destroyed instance counts as none.
/// </summary>
public static class Singleton
{
    /// <summary>
    /// Makes <paramref name="candidate"/> the instance when there is no live one and returns true. When another live
    /// instance exists, destroys the candidate's scene object (if <paramref name="destroyLoser"/>) and returns false.
    /// </summary>
    public static bool Claim<T>(ref T? instance, T candidate, bool destroyLoser = true) where T : Component
    {
        if (instance is null || !instance.IsAlive)
        {
            instance = candidate;
            return true;
        }
        if (!ReferenceEquals(instance, candidate) && destroyLoser)
            candidate.SceneObject.Destroy();
        return ReferenceEquals(instance, candidate);
    }

    /// <summary>The instance when it is alive, else null.</summary>
    public static T? Live<T>(T? instance) where T : Component => instance is not null && instance.IsAlive ? instance : null;
}
