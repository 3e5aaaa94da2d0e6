/*
 * Covers the ways a tween ends early: a cancel on the object, a cancel from its own callback, the
 * loss of its target or owner, and a handle that has outlived its tween. The constructor gives
 * each test a fresh headless host with two registered scenes. Callbacks write to _log, so an entry
 * that is absent proves a completion did not run, provided the host was run past the time it was
 * due.
 */
using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.Transforms;

namespace Lexmoor.Platform.Tests.Transforms;

[Collection("Engine")]
public sealed class TweenCancelTests : IDisposable
{
    /// <summary>
    /// A binary fraction, so four steps make exactly 0.25 s and eight make 0.5 s.
    /// </summary>
    private const float Step = 1f / 16f;

    private readonly HeadlessHost _host;
    private readonly List<string> _log = [];

    public TweenCancelTests()
    {
        _host = new HeadlessHost(e =>
        {
            e.Scenes.Register("Menu", engine => engine.CreateObject("MenuRoot").AddComponent<FakeFader>());
            e.Scenes.Register("GamePlay", engine => engine.CreateObject("GameRoot"));
        });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Cancelling_an_object_stops_its_tweens_and_its_components_tweens_without_completing_them()
    {
        var tile = _host.Engine.CreateObject("Tile");
        var image = tile.AddComponent<FakeFader>();
        var other = _host.Engine.CreateObject("Other");
        tile.TweenScale(0f, 0.5f).OnComplete(() => _log.Add("scale done"));
        tile.TweenAlpha(0f, 0.5f).OnComplete(() => _log.Add("fade done"));
        image.TweenColor(Color.Black, 0.5f).OnComplete(() => _log.Add("tint done"));
        // The sequence is made by the engine, not by the tile, so it can end here only through the
        // tile's move that it contains.
        var sequence = tile.Engine.Tweens.Sequence().Append(tile.TweenMoveLocal(Vector3.One, 0.5f)).OnComplete(() => _log.Add("sequence done"));
        other.TweenScale(2f, 0.5f).OnComplete(() => _log.Add("other done"));
        // A delayed call has no target to animate, and CancelTweens on the object leaves it
        // running even though a component of that object started it. It is due at 0.5 s, in the
        // same frame as the other object's tween, and is logged second because it was made later.
        image.DelayedCall(0.5f, () => _log.Add("delayed call"));

        _host.Step(Step);
        var scale = tile.LocalScale;
        var alpha = image.Alpha;
        var color = image.Color;
        Assert.True(alpha < 1f && color.R < 1f);
        tile.CancelTweens();
        _host.Run(1f, Step);

        Assert.Equal(["other done", "delayed call"], _log);
        Assert.Equal(scale, tile.LocalScale);
        Assert.Equal(alpha, image.Alpha);
        Assert.Equal(color, image.Color);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Cancelling_inside_the_tweens_own_update_stops_it_before_its_completion()
    {
        var obj = _host.Engine.CreateObject("Tile");
        // Declared first so that the lambda can capture it; the handle is assigned before the
        // first update runs. The tween lasts one step, so its update and its completion would fall
        // in the same frame.
        Tween tween = default;
        tween = obj.TweenScale(0f, Step).OnUpdate(() => tween.Cancel()).OnComplete(() => _log.Add("done"));

        _host.Step(Step);

        Assert.Empty(_log);
        Assert.False(tween.IsActive);
    }

    public static TheoryData<string> Destructions => ["object", "parent", "component", "scene load"];

    [Theory]
    [MemberData(nameof(Destructions))]
    public void A_destroyed_target_or_owner_stops_its_tweens_and_delayed_calls_silently(string destruction)
    {
        _host.StartScene("Menu");
        var root = _host.Engine.FindObject("MenuRoot")!;
        var tile = root.AddChild("Tile");
        var owner = tile.AddComponent<FakeFader>();
        var fade = owner.TweenAlpha(0f, 0.5f).OnComplete(() => _log.Add("fade done"));
        var value = owner.TweenValue(0f, 1f, 0.5f, _ => _log.Add("value")).OnComplete(() => _log.Add("value done"));
        var call = owner.DelayedCall(0.25f, () => _log.Add("called"));

        switch (destruction)
        {
            case "object": tile.Destroy(); break;
            case "parent": root.Destroy(); break;
            case "component": owner.Destroy(); break;
            default: _host.Engine.LoadScene("GamePlay"); break;
        }
        _host.Step(Step);
        // Runs well past 0.5 s, when the last of the three would have finished had it survived.
        _host.Run(1f, Step);

        if (destruction == "scene load")
            Assert.Equal(["value"], _log); // the scene lived to the end of the frame that asked for the load
        else
            Assert.Empty(_log);
        Assert.False(fade.IsActive);
        Assert.False(value.IsActive);
        Assert.False(call.IsActive);
        Assert.Equal(0, _host.Engine.Tweens.ActiveCount);
    }

    [Fact]
    public void A_handle_to_a_recycled_tween_is_stale_and_leaves_the_new_tween_alone()
    {
        var obj = _host.Engine.CreateObject("Tile");
        var first = obj.TweenScale(2f, Step);
        _host.Step(Step);
        _host.Step(Step);

        var second = obj.TweenMoveLocal(new Vector3(4f, 0f, 0f), 0.25f).OnComplete(() => _log.Add("second done"));
        // These calls on a finished tween must do nothing. If they reached the recycled tween, the
        // 5 s delay would keep it from finishing within the 0.25 s run and "first" would appear in
        // the log.
        first.SetDelay(5f).SetEase(Ease.InExpo).OnComplete(() => _log.Add("first"));
        first.Cancel();
        _host.Run(0.25f, Step);

        Assert.False(first.IsActive);
        Assert.Equal(["second done"], _log);
        Assert.Equal(4f, obj.LocalPosition.X);
        Assert.False(second.IsActive);
        Assert.False(default(Tween).IsActive);
    }
}
