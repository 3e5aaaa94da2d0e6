using System.Text;

namespace Lexmoor.Platform.Systems;

/// <summary>Form URL-encoding (application/x-www-form-urlencoded) of text, as mail links and queries need.</summary>
public static class FormUrlEncoding
{
    /// <summary>
    /// Encodes the UTF-8 bytes of <paramref name="text"/>: letters, digits and <c>-_.*</c> stay, a space becomes
    /// <c>+</c>, every other byte becomes <c>%XX</c> with upper-case hex digits.
    /// </summary>
    public static string Encode(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var bytes = Encoding.UTF8.GetBytes(text);
        var builder = new StringBuilder(bytes.Length * 3);
        foreach (var b in bytes)
        {
            if (b is >= (byte)'a' and <= (byte)'z' or >= (byte)'A' and <= (byte)'Z' or >= (byte)'0' and <= (byte)'9'
                or (byte)'-' or (byte)'_' or (byte)'.' or (byte)'*')
                builder.Append((char)b);
            else if (b == (byte)' ')
                builder.Append('+');
            else
                builder.Append('%').Append("0123456789ABCDEF"[b >> 4]).Append("0123456789ABCDEF"[b & 15]);
        }
        return builder.ToString();
    }
}
