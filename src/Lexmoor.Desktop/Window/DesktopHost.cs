using Lexmoor.Audio;
using Lexmoor.Composition;
using Lexmoor.Content;
using Lexmoor.Desktop.Audio;
using Lexmoor.Desktop.CommandLine;
using Lexmoor.Desktop.Graphics;
using Lexmoor.Desktop.Identity;
using Lexmoor.Desktop.SpriteSheet;
using Lexmoor.Autoplay;
using Lexmoor.Model;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Storage;
using Lexmoor.Platform.Systems;
using Lexmoor.Scene;
using Raylib_cs;

namespace Lexmoor.Desktop.Window;

/// <summary>Opens the window, builds the engine and the first scene, and runs frames until told to stop.</summary>
internal static class DesktopHost
{
    /// <summary>With --autoplay, the visit to level selection at which the player stays there (unset: never).</summary>
    public const string StopAtMenuVisitVariable = "LEXMOOR_AUTOPLAY_STOP_AT_MENU_VISIT";

    private static GraphicsResources.Pending? _loading;
    // Until the engine's log exists, a device line goes straight to the console.
    private static volatile GameLog? _audioLog;

    /// <summary>
    /// Starts, once, what the first frame needs and can be made before the window exists: the art and the fonts on
    /// other threads (read from their baked files where the build has them), and the compilation of the game's code
    /// on a worker, so the first scene and frame do not wait for the compiler. The sounds and the word lists wait
    /// for the first frame (<see cref="AfterFirstFrame"/>).
    /// </summary>
    public static GraphicsResources.Pending BeginLoading()
    {
        if (_loading is { } started)
            return started;
        _loading = GraphicsResources.Begin();
#if !PRECOMPILED
        _ = JitWarmup.Start(typeof(GameScenes).Assembly, typeof(Engine).Assembly);
#endif
        return _loading;
    }

    /// <param name="options">What the command line asked for.</param>
    /// <param name="chapters">The levels, when the caller has loaded them already (to check a level asked for);
    /// null loads them while the window opens.</param>
    public static int Run(LaunchOptions options, List<LXChapterData>? chapters = null)
    {
        var loading = BeginLoading();
        if (chapters is null)
            EmbeddedContent.StartPreloading();
        var dataFolder = DataFolder.Resolve(options.DataDirectory);
        // The sound device opens (loading the sound system's libraries) beside the window, once the display has
        // answered and the art is made: a run that ends at a missing display or a damaged font never touches it.
        var displayFound = new TaskCompletionSource();
        var opening = Task.WhenAll(loading.Made, displayFound.Task).ContinueWith(
            _ => loading.Made.Result ? new RaylibAudioBackend(AudioLine) : null,
            CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
        using var window = GameWindow.Open(options.FixedStep, options.WindowSize, WindowPlacementFile.Load(dataFolder),
            displayFound.SetResult);
        // Collected before the upload, the bakes' leftovers do not add to the driver's copies of the art; collected
        // after, the CPU copies of the art go as well.
        loading.WaitForBakes();
        // Art painted here leaves its painting behind; art read from its baked files leaves nothing to collect.
        var madeHere = loading.MadeHere;
        if (madeHere)
            StartupMemory.ReleaseGarbage();
        using var graphics = loading.Complete();
        if (madeHere)
            StartupMemory.ReleaseGarbage();
        using var audio = opening.GetAwaiter().GetResult() ?? new RaylibAudioBackend(AudioLine);
        var engine = new Engine(new EngineOptions
        {
            DataFolder = dataFolder,
            LogSink = WriteLog,
            Audio = audio,
        });
        var log = engine.Log;
        _audioLog = log;
        if (options.Volume is { } volume)
            audio.DeviceGain = volume;
        GameStart.Boot(engine, chapters);
        SpriteSheetScene.Register(engine);
        if (options.Chapter is { } chapter && options.Level is { } level)
            GameStart.SelectLevel(engine, chapter, level);
        if (options.Autoplay)
        {
            var player = AutoplayPlayer.Attach(engine);
            // For recordings and tests: stay on level selection at this visit instead of playing on.
            if (int.TryParse(Environment.GetEnvironmentVariable(StopAtMenuVisitVariable), out var visit))
                player.StopAtMenuVisit = visit;
        }
        // A level asked for on the command line starts at once; a new player starts in the first level; otherwise the
        // run opens on the menu. Autoplay from the menu plays a new player's journey through the menu, so it starts there.
        var first = options.Chapter is not null ? SceneNames.GamePlay
            : options.Autoplay ? GameScenes.FirstScene
            : GameStart.FirstScene(engine);
        GameStart.Open(engine, options.SpriteSheet ? SpriteSheetScene.Name : first);

        var renderer = new WindowRenderer(graphics, new SceneRenderer(graphics.Painter));
        using var pointer = new PointerReader(RawButtonWatcher.TryOpen(log));
        using var quit = new QuitSignal();
        var appliedFps = engine.TargetFrameRate;
        SceneChangeMemory.Watch(engine);
        for (var frame = 1; !window.ShouldClose; frame++)
        {
            window.HandleWindowKeys();
            window.TrackPlacement();
            // In the background or minimised the game holds still and silent, and carries on where it was. A fixed-step
            // run is a recording or a test and plays on wherever its window is.
            if (!options.FixedStep)
                engine.Focus.SetFocused(GameWindow.HasFocus);
            var sample = pointer.Read();
            if (sample.WentDown)
                StartupReport.PointerWentDown(sample.Position);
            else if (sample.WentUp)
                StartupReport.PointerWentUp(sample.Position);
            else if (sample.Moved)
                StartupReport.PointerMoved(sample.Position);
            PointerBridge.Feed(engine, sample);
            KeyboardBridge.Feed(engine);
            var last = (options.FrameLimit is { } limit && frame >= limit) || quit.Requested || engine.Focus.QuitRequested;
            if (last)
                renderer.ScreenshotPath = options.ScreenshotPath;
            engine.Frame(FrameDelta.From(Raylib.GetFrameTime(), options.FixedStep), renderer);
            if (!options.FixedStep && engine.TargetFrameRate != appliedFps)
            {
                appliedFps = engine.TargetFrameRate;
                Raylib.SetTargetFPS(appliedFps);
            }

            if (frame == 1)
            {
                StartupReport.FirstFramePresented();
                AfterFirstFrame(engine);
                WindowIcon.Apply();
            }
            StartupReport.WatchPlayInput(frame);
            StartupReport.WatchSolved(frame);
            StartupReport.WatchMemory(frame);
            if (last)
                break;
        }

        // A level solved in its last seconds before the window closed still counts.
        GameStart.KeepProgressOnExit(engine);
        engine.Preferences.FlushIfChanged();
        if (WindowPlacementFile.Save(dataFolder, window.Placement) is { } problem)
            log.Warning("The window's place could not be remembered: " + problem);
        StartupReport.Exiting();
        if (renderer.ScreenshotFailure is { } failure)
        {
            Console.Error.WriteLine($"lexmoor: {failure}");
            return CommandLineParser.UsageExitCode;
        }
        return 0;
    }

    /// <summary>
    /// Makes what the first frame does without: the clips play nothing until they are bound (a fraction of a second
    /// later), and the word lists are first needed at a refused word or a solved level. Made before the window, they
    /// allocate enough to set off full collections that hold the window and the first frame back. They are made one
    /// after the other, each followed by one full collection, so the garbage either leaves behind never adds to the
    /// other's on top of everything the running game holds.
    /// </summary>
    private static void AfterFirstFrame(Engine engine)
    {
        ClipBank.BindWhenBuilt(engine.Clips, engine.Log);
        _ = ClipBank.StartBuilding()
            .ContinueWith(static _ => StartupMemory.ReleaseGarbage(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default)
            .ContinueWith(static _ => EmbeddedContent.StartPreloadingWords(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default)
            .Unwrap()
            .ContinueWith(static _ => StartupMemory.ReleaseGarbage(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    private static void AudioLine(string line)
    {
        if (_audioLog is { } log)
            log.Warning(line);
        else
            WriteLog(new LogEntry(LogLevel.Warning, line));
    }

    private static void WriteLog(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Warning)
            Console.Error.WriteLine($"lexmoor: {(entry.Level == LogLevel.Error ? "error" : "warning")}: {entry.Message}");
    }
}
