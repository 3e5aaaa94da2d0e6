using System.Diagnostics;

namespace Lexmoor.Platform.Systems;

/// <summary>
/// Hands an address to the system's opener (browser or mail client) as a single argument, never through a shell,
/// and only for https and mailto addresses without spaces or control characters.
/// </summary>
public sealed class UrlOpener
{
    private readonly GameLog _log;
    private readonly Action<ProcessStartInfo> _start;

    /// <param name="start">Starts the opener process; tests pass a recorder.</param>
    public UrlOpener(GameLog log, Action<ProcessStartInfo>? start = null)
    {
        _log = log;
        _start = start ?? (info => Process.Start(info)?.Dispose());
    }

    /// <summary>Opens the address; returns false (with a log line) when it is refused or the opener fails.</summary>
    public bool Open(string url)
    {
        if (!IsAllowed(url))
        {
            _log.Warning($"Refused to open '{url}': only https and mailto addresses without spaces are opened.");
            return false;
        }
        var info = new ProcessStartInfo { FileName = OpenerProgram(), UseShellExecute = false };
        info.ArgumentList.Add(url);
        try
        {
            _start(info);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            _log.Error($"Could not open '{url}': {e.Message}");
            return false;
        }
    }

    /// <summary>True for an absolute https or mailto address without white space or control characters (an opener
    /// could split or misread the address at them).</summary>
    public static bool IsAllowed(string? url)
    {
        if (string.IsNullOrEmpty(url) || url.Any(static c => char.IsControl(c) || char.IsWhiteSpace(c)))
            return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
            return false;
        return uri.Scheme is "https" or "mailto";
    }

    private static string OpenerProgram()
    {
        if (OperatingSystem.IsWindows())
            return "explorer.exe";
        if (OperatingSystem.IsMacOS())
            return "open";
        return "xdg-open";
    }
}
