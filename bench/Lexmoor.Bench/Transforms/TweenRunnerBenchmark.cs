/*
 * Measures what running tweens add to an engine frame by stepping two engines that hold the same
 * number of plain objects, only one of which has tweens. Setup builds both and steps them past the
 * start of the animations; each benchmark then advances its own engine by one fixed step per call,
 * so tween state carries on from call to call.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using GameEngine = Lexmoor.Platform.Core.Engine;

namespace Lexmoor.Bench.Transforms;

/// <summary>
/// One engine frame with 1,000 running tweens (moves, scales, fades and value tweens with a mix of easings, looping
/// forever so none ends), against the same frame without tweens. Budget: under 50 µs and 0 bytes per frame.
/// </summary>
[MemoryDiagnoser]
public class TweenRunnerBenchmark
{
    private const int TweenCount = 1000;
    private const float FrameDelta = 1f / 60f;

    private static readonly Ease[] _eases = [Ease.Linear, Ease.InOutSine, Ease.OutBack, Ease.InOutExpo, Ease.OutBounce];

    private GameEngine _withTweens = null!;
    private GameEngine _withoutTweens = null!;
    /// <summary>
    /// Value tweens add into this field, so their callback has a real effect.
    /// </summary>
    private float _sink;

    private sealed class Fader : Component, IAlphaTarget
    {
        public float Alpha { get; set; } = 1f;
    }

    [GlobalSetup]
    public void Setup()
    {
        _withTweens = new GameEngine();
        _withoutTweens = new GameEngine();
        // One delegate serves all the value tweens, which keeps per-tween closures out of the
        // setup.
        Action<float> onValue = v => _sink += v;
        for (var i = 0; i < TweenCount; i++)
        {
            var obj = _withTweens.CreateObject("Tile" + i);
            _withoutTweens.CreateObject("Tile" + i);
            // Durations run from 0.5 to 1.1 seconds; i = 9 gives 0.7. As 4 kinds, 5 easings and 7
            // durations share no common factor, a combination repeats only after 140 objects.
            var duration = 0.5f + i % 7 * 0.1f;
            var tween = (i % 4) switch
            {
                0 => obj.TweenMoveLocal(new Vector3(i, 100f, 0f), duration),
                1 => obj.TweenScale(0.2f, duration),
                2 => obj.AddComponent<Fader>().TweenAlpha(0f, duration),
                _ => obj.TweenValue(0f, 1f, duration, onValue),
            };
            tween.SetEase(_eases[i % _eases.Length]).SetPingPong(-1);
        }
        // 120 steps of 1/60 second make 2 seconds, longer than the longest duration, so first-run
        // work is done before measuring.
        for (var i = 0; i < 120; i++)
        {
            _withTweens.Frame(FrameDelta);
            _withoutTweens.Frame(FrameDelta);
        }
    }

    [Benchmark]
    public void FrameWith1000Tweens() => _withTweens.Frame(FrameDelta);

    [Benchmark(Baseline = true)]
    public void FrameWithoutTweens() => _withoutTweens.Frame(FrameDelta);
}
