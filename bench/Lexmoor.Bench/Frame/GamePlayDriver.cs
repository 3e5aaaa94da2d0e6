using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.UI;
using Lexmoor.Scene;

namespace Lexmoor.Bench.Frame;

/// <summary>
/// The real play screen mid-drag: a level of the third chapter, the how-to-play panel seen before, the entrance run,
/// three letters selected and the finger wandering inside the wheel, so the line follows it every frame without
/// selecting more letters.
/// </summary>
internal sealed class GamePlayDriver
{
    public const int Chapter = 3;
    public const int Level = 1;

    private readonly Platform.Core.Engine _engine;
    private Vector2 _wheel;
    private float _time;

    public GamePlayDriver(string dataFolder)
    {
        _engine = new Platform.Core.Engine(new EngineOptions { RandomSeed = 7, DataFolder = dataFolder });
        GameStart.Boot(_engine);
        _engine.Preferences.SetInt(LXPreferenceKeys.HowToPlay, 1);
        GameStart.SelectLevel(_engine, Chapter, Level);
        GameStart.Open(_engine, SceneNames.GamePlay);
    }

    public Platform.Core.Engine Engine => _engine;

    /// <summary>Runs the entrance, then presses a letter and drags over two more; the press is held.</summary>
    public void BeginDrag(Action<Platform.Core.Engine> frame)
    {
        for (var i = 0; i < 90; i++)
            frame(_engine);
        var view = GamePlayView.Of(_engine) ?? throw new InvalidOperationException("The play screen did not start.");
        var letters = view.Board.Letters;
        _wheel = ScreenPoint.Of(view.Board.SceneObject);
        var pointer = _engine.Pointer;
        pointer.EnqueueMove(ScreenPoint.Of(letters[0].SceneObject));
        pointer.EnqueueDown(ScreenPoint.Of(letters[0].SceneObject));
        frame(_engine);
        for (var k = 1; k < 3 && k < letters.Count; k++)
        {
            var from = ScreenPoint.Of(letters[k - 1].SceneObject);
            var to = ScreenPoint.Of(letters[k].SceneObject);
            for (var m = 1; m <= 6; m++)
            {
                pointer.EnqueueMove(Vector2.Lerp(from, to, m / 6f));
                frame(_engine);
            }
        }
    }

    /// <summary>Moves the held finger for the next frame: a slow loop well inside the ring of circles.</summary>
    public void Wander(float step)
    {
        _time += step;
        var offset = new Vector2(MathF.Cos(_time * 1.7f), MathF.Sin(_time * 2.3f)) * 70f;
        _engine.Pointer.EnqueueMove(_wheel + offset);
    }

    /// <summary>The camera's clear colour.</summary>
    public Color Background => _engine.Camera.BackgroundColor;
}
