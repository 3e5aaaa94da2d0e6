using System.Reflection;

namespace Lexmoor.Platform.Core;

/// <summary>Reads a file embedded in an assembly, for resources a game ships inside itself.</summary>
public static class EmbeddedResource
{
    /// <summary>The bytes of resource <paramref name="name"/> of <paramref name="assembly"/>.</summary>
    /// <exception cref="InvalidOperationException">The assembly holds no such resource.</exception>
    public static byte[] Read(Assembly assembly, string name)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        ArgumentNullException.ThrowIfNull(name);
        using var stream = assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"{assembly.GetName().Name} holds no embedded file '{name}'.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
