/*
 * Plays the level once up to a held drag, captures that moment and redraws it on request without
 * advancing the engine. Create does the setup in order: driver, drawers, drag, capture; Draw
 * depends on that capture. The drawers and the snapshot share the painter of the graphics
 * resources passed in, which the caller owns and must keep loaded.
 */
using Lexmoor.Desktop.Graphics;
using Lexmoor.Desktop.Window;
using Lexmoor.Platform.Graphics;
using Raylib_cs;

namespace Lexmoor.Bench.Frame;

/// <summary>The raw loop: the play screen's frame, flattened once mid-drag, drawn straight through the painter.</summary>
internal sealed class RawFrame
{
    private readonly GraphicsResources _graphics;
    private readonly SceneSnapshot _snapshot = new();
    private readonly ImageDrawer _images;
    private readonly LineDrawer _lines;
    private readonly LabelLayouts _labels;
    private readonly SceneryDrawer _scenery;

    private RawFrame(GraphicsResources graphics, GamePlayDriver driver)
    {
        _graphics = graphics;
        Driver = driver;
        _images = new ImageDrawer(graphics.Painter, graphics.Painter.Sprites);
        _lines = new LineDrawer(graphics.Painter);
        _labels = new LabelLayouts(graphics.Painter.Fonts);
        _scenery = new SceneryDrawer(graphics.Painter);
    }

    /// <summary>
    /// Exposed so that a caller can go on stepping the same engine between raw draws.
    /// </summary>
    public GamePlayDriver Driver { get; }

    /// <summary>Builds the scene, runs it into the drag (drawing with <paramref name="renderer"/>, or not at all) and
    /// flattens it.</summary>
    public static RawFrame Create(GraphicsResources graphics, string dataFolder, IRenderer? renderer = null)
    {
        var driver = new GamePlayDriver(dataFolder);
        var raw = new RawFrame(graphics, driver);
        // With three or more letters this runs 103 frames: 90 for the entrance, one for the press
        // and two drags of six.
        driver.BeginDrag(engine => engine.Frame(1f / 60f, renderer));
        // Must follow the drag, because the capture fixes transforms, alphas and tints. The
        // window's draw transform is also read only here.
        raw._snapshot.Capture(driver.Engine, GameWindow.DrawTransform);
        return raw;
    }

    public void Draw(string? screenshot = null)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(ColorConversion.ToRaylib(Driver.Background, 1f));
        _graphics.Painter.BeginFrame();
        _snapshot.Draw(_graphics.Painter, _images, _lines, _labels, _scenery);
        _graphics.Painter.EndFrame();
        // Saved before EndDrawing swaps the buffers, while the frame just drawn can still be read
        // back.
        if (screenshot is not null)
            GameWindow.SaveScreenshot(screenshot);
        Raylib.EndDrawing();
    }
}
