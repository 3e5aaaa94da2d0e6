using System.Text;

namespace Lexmoor.Model;

/// <summary>
/// The small text files the game keeps beside settings.dat (the daily calendar, the statistics): strict UTF-8 that
/// starts with the file's own header line. Decoding is the part they share; each file reads its own lines.
/// </summary>
public static class HeaderedTextFile
{
    /// <summary>The text of <paramref name="bytes"/>; false with the reason when it is not UTF-8 or lacks the header.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> bytes, string header, string missingHeaderFault, out string text, out string fault)
    {
        fault = "";
        try
        {
            text = new UTF8Encoding(false, true).GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            text = "";
            fault = "not UTF-8 text";
            return false;
        }
        if (!text.StartsWith(header, StringComparison.Ordinal))
        {
            fault = missingHeaderFault;
            return false;
        }
        return true;
    }
}
