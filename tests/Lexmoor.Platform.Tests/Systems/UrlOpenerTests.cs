/*
 * Checks which addresses UrlOpener passes on and how text is form-encoded for them. The opener
 * gets a list's Add method in place of a real launcher, so the test can inspect the start request
 * without starting a process.
 */
using System.Diagnostics;
using Lexmoor.Platform.Systems;

namespace Lexmoor.Platform.Tests.Systems;

public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org", false)]
    [InlineData("mailto:help@example.org?subject=Lexmoor+Demo+v1", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    [InlineData("https://example.org/\nrm -rf", false)]
    [InlineData("https://example.org/a b", false)]
    [InlineData("mailto:help@example.org\u00A0", false)]
    [InlineData("", false)]
    public void Only_https_and_mailto_addresses_without_spaces_are_handed_to_the_opener(string url, bool opened)
    {
        var started = new List<ProcessStartInfo>();
        var log = new GameLog();
        var opener = new UrlOpener(log, started.Add);

        Assert.Equal(opened, opener.Open(url));
        Assert.Equal(opened ? 1 : 0, started.Count);
        if (opened)
        {
            Assert.False(started[0].UseShellExecute);
            // The address is one whole argument and no shell is used, so characters such as & or ?
            // are not interpreted on the way.
            Assert.Equal([url], started[0].ArgumentList);
        }
        else
        {
            Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning);
        }
    }

    /// <summary>
    /// A space becomes +, other escaped characters become % and two hex digits per UTF-8 byte: é is
    /// two bytes, hence %C3%A9. The tilde is escaped, while - _ . * stay.
    /// </summary>
    [Theory]
    [InlineData("Lexmoor Demo v1", "Lexmoor+Demo+v1")]
    [InlineData("a&b=c/d?", "a%26b%3Dc%2Fd%3F")]
    [InlineData("café", "caf%C3%A9")]
    [InlineData("-_.*~", "-_.*%7E")]
    public void Form_encoding_keeps_safe_characters_and_escapes_the_rest(string text, string encoded) =>
        Assert.Equal(encoded, FormUrlEncoding.Encode(text));
}
