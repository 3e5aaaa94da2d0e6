using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lexmoor.Desktop.Window;

/// <summary>
/// Compiles the game's code on a worker thread while the window and its graphics open, so the first scene's build and
/// first frame do not wait for the just-in-time compiler. Only non-generic methods with bodies are compiled; anything
/// that cannot be prepared is skipped, since this only saves time and changes nothing the game does.
/// </summary>
internal static class JitWarmup
{
    private static Task? _running;

    /// <summary>Starts compiling the assemblies' code on a worker; a second call returns the first one's task.</summary>
    public static Task Start(params Assembly[] assemblies) => _running ??= Task.Run(() =>
    {
        foreach (var assembly in assemblies)
        {
            Type[] types;
            try
            {
                types = assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException e)
            {
                types = [.. e.Types.Where(static t => t is not null)!];
            }
            foreach (var type in types)
                Prepare(type);
        }
    });

    private static void Prepare(Type type)
    {
        if (type.ContainsGenericParameters)
            return;
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var method in type.GetMethods(all))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception e) when (e is ArgumentException or BadImageFormatException or InvalidOperationException or NotSupportedException)
            {
                // Not every method can be compiled ahead of its first call; it will be compiled then.
            }
        }
        foreach (var constructor in type.GetConstructors(all))
        {
            if (constructor.IsStatic || constructor.GetMethodBody() is null)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(constructor.MethodHandle);
            }
            catch (Exception e) when (e is ArgumentException or BadImageFormatException or InvalidOperationException or NotSupportedException)
            {
            }
        }
    }
}
