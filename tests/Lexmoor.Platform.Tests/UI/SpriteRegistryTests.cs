using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.UI;

[Collection("Engine")]
public sealed class SpriteRegistryTests : IDisposable
{
    private readonly UiScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private int Warnings(string text) =>
        _scene.Host.Log.Entries.Count(e => e.Message.Contains(text, StringComparison.Ordinal));

    private TextLabel Label(string text)
    {
        var label = _scene.Canvas.AddChild("Label").AddComponent<TextLabel>();
        label.Text = text;
        return label;
    }

    [Fact]
    public void Names_and_rich_text_indices_are_one_table_with_the_coin_first()
    {
        Assert.Equal(SpriteNames.Coin, SpriteNames.All[0]);
        Assert.Equal(SpriteNames.All.Count, SpriteNames.All.Distinct().Count());
        for (var i = 0; i < SpriteNames.All.Count; i++)
        {
            Assert.Equal(i, SpriteNames.IndexOf(SpriteNames.All[i]));
            Assert.Same(_scene.Engine.Sprites.Get(SpriteNames.All[i]), _scene.Engine.Sprites.Get(i));
        }
        Assert.Equal(-1, SpriteNames.IndexOf("Coin"));
        Assert.False(SpriteNames.TryGetName(SpriteNames.All.Count, out _));
    }

    [Fact]
    public void A_label_with_registered_sprites_logs_nothing_and_an_unknown_index_is_logged_once()
    {
        var hint = Label("<sprite=1> <sprite=3>25");
        Assert.Equal([1, 3], [.. hint.Runs.ToArray().Where(r => r.Kind == TextRunKind.Sprite).Select(r => r.SpriteIndex)]);
        Assert.Empty(_scene.Host.Log.Entries);

        var broken = Label("<sprite=99> and <sprite=99>");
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

        first.Sprite = sprites.Get(SpriteNames.Star);
        first.Sprite = new Sprite("trophy");
        second.Sprite = new Sprite("trophy");
        second.Sprite = sprites.Get("trophy");
        Assert.Null(sprites.Get(-1));
        Assert.Null(sprites.Get(-1));

        Assert.Equal(1, Warnings("'trophy'"));
        Assert.Equal(1, Warnings("index -1"));
        Assert.Equal(2, _scene.Host.Log.Entries.Count);
    }
}
