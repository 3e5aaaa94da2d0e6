/*
 * Checks FontStore's registry of faces, which is shared by the whole test run. TestFonts registers
 * Bold and then Round before any test starts, and these tests rely on that order.
 */
using Lexmoor.Platform.Fonts;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.Fonts;

public class FontStoreTests
{
    [Fact]
    public void A_face_registered_again_is_the_same_face_and_a_label_starts_with_the_first()
    {
        // The loader throws, so the call succeeds only if the known name and file are answered
        // without reading the font.
        var again = FontStore.Register("Bold", TestFonts.BoldFile, () => throw new InvalidOperationException("read again"));

        Assert.Equal(TestFonts.Bold, again);
        Assert.Equal(new FontFace(0), TestFonts.Bold);
        Assert.Equal("Bold", FontStore.Get(TestFonts.Bold).Name);
        Assert.Equal(TestFonts.BoldFile, FontStore.Get(TestFonts.Bold).FileName);
        Assert.True(FontStore.Get(TestFonts.Round).Metrics.Advance('W') > FontStore.Get(TestFonts.Round).Metrics.Advance('i'));
    }

    [Fact]
    public void A_name_taken_by_another_file_and_a_face_never_registered_are_refused_with_a_reason()
    {
        var taken = Assert.Throws<InvalidOperationException>(() => FontStore.Register("Bold", "Other.ttf", () => []));
        // Faces are numbered from 0, so the count is the first number not yet handed out.
        var unknown = Assert.Throws<InvalidOperationException>(() => FontStore.Get(new FontFace(FontStore.Faces.Count)));

        Assert.Contains(TestFonts.BoldFile, taken.Message, StringComparison.Ordinal);
        Assert.Contains("registered", unknown.Message, StringComparison.Ordinal);
    }
}
