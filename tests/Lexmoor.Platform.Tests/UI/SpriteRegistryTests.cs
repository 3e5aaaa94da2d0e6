/*
 * Checks the engine's sprite table, which serves lookups by name and by index, and the warnings
 * logged when a sprite is unknown or has no art. The constructor registers the names before each
 * test body runs, and the tests then count matching log entries to show that a repeated problem is
 * reported once.
 */
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.UI;

[Collection("Engine")]
public sealed class SpriteRegistryTests : IDisposable
{
    // As a game registers its own at start: the index of a name is its place here.
    private static readonly string[] _names = ["coin", "pause", "shuffle", "hint", "star"];

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test starts with its own
    /// host and log, and Dispose closes them.
    /// </summary>
    private readonly UiScene _scene = new();

    public SpriteRegistryTests() => _scene.Engine.Sprites.Register(_names);

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Counts the entries containing the text, compared ordinally, so a caller passes just the part
    /// of the message that identifies the problem.
    /// </summary>
    private int Warnings(string text) =>
        _scene.Host.Log.Entries.Count(e => e.Message.Contains(text, StringComparison.Ordinal));

    private TextLabel Label(string text)
    {
        var label = _scene.Canvas.AddChild("Label").AddComponent<TextLabel>();
        label.Text = text;
        return label;
    }

    [Fact]
    public void Names_and_rich_text_indices_are_one_table_in_the_order_of_registration()
    {
        var sprites = _scene.Engine.Sprites;
        // Registering again (a second host on the same engine, a name twice) keeps every index; new names go last.
        sprites.Register(["star", "coin", "trophy"]);

        // Five names and one new one make 6: "star" stays at 4 and "coin" at 0, though they were
        // passed in another order, and "trophy" takes 5.
        Assert.Equal(_names.Length + 1, sprites.Count);
        for (var i = 0; i < _names.Length; i++)
        {
            Assert.Equal(i, sprites.IndexOf(_names[i]));
            Assert.Same(sprites.Get(_names[i]), sprites.Get(i));
        }
        Assert.Equal(_names.Length, sprites.IndexOf("trophy"));
        // Names are case-sensitive, and an unknown one gives -1. Count is one past the last index,
        // so Get returns null for it.
        Assert.Equal(-1, sprites.IndexOf("Coin"));
        Assert.Null(sprites.Get(sprites.Count));
        Assert.Throws<ArgumentException>(() => sprites.Register([""]));
    }

    [Fact]
    public void A_label_with_registered_sprites_logs_nothing_and_an_unknown_index_is_logged_once()
    {
        var hint = Label("<sprite=1> <sprite=3>25");
        // The space and the "25" form text runs of their own, which the filter drops before the
        // indices are compared.
        Assert.Equal([1, 3], [.. hint.Runs.ToArray().Where(r => r.Kind == TextRunKind.Sprite).Select(r => r.SpriteIndex)]);
        Assert.Empty(_scene.Host.Log.Entries);

        var broken = Label("<sprite=99> and <sprite=99>");
        // Index 99 now turns up twice in one text, again in a changed text and again in another
        // label, yet it is logged once for all of them.
        broken.Text = "<sprite=99>!";
        Label("<sprite=99>");
        Assert.Equal(1, Warnings("<sprite=99>"));

        // A plain label shows the tag as text and has nothing to complain about.
        var plain = _scene.Canvas.AddChild("Plain").AddComponent<TextLabel>();
        plain.RichText = false;
        plain.Text = "<sprite=500>";
        Assert.Equal(0, Warnings("500"));
    }

    [Fact]
    public void An_image_with_a_sprite_that_has_no_art_is_logged_once_and_never_throws()
    {
        var sprites = _scene.Engine.Sprites;
        var first = _scene.Box("First", new(100f, 100f), new(50f, 50f)).GetComponent<Image>()!;
        var second = _scene.Box("Second", new(300f, 100f), new(50f, 50f)).GetComponent<Image>()!;

        first.Sprite = sprites.Get("star");
        first.Sprite = new Sprite("trophy");
        second.Sprite = new Sprite("trophy");
        second.Sprite = sprites.Get("trophy");
        // "trophy" is not registered in this test. Three uses of it give one entry and two lookups
        // of -1 give another; the total of 2 shows that the registered "star" adds none.
        Assert.Null(sprites.Get(-1));
        Assert.Null(sprites.Get(-1));

        Assert.Equal(1, Warnings("'trophy'"));
        Assert.Equal(1, Warnings("index -1"));
        Assert.Equal(2, _scene.Host.Log.Entries.Count);
    }
}
