using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Content;
using Lexmoor.Model;
using Lexmoor.Platform.Hosting;

namespace Lexmoor.Tests.Model;

/// <summary>
/// A headless game whose "Boot" scene builds the persistent services over small made-up chapters, in a fresh data
/// folder (or a given one).
/// </summary>
public sealed class ModelHost : IDisposable
{
    public const string BootScene = "Boot";

    public static readonly GameConfig Config = new() { DefaultCoinsAmount = 120, HintPrice = 30, MoreGamesUrl = "https://example.org/more" };

    private readonly TempFolder? _ownFolder;

    /// <param name="levelsPerChapter">The number of levels of each chapter; the default is chapters of 3 and 2.</param>
    public ModelHost(int[]? levelsPerChapter = null, string? dataFolder = null, bool start = true)
    {
        if (dataFolder is null)
        {
            _ownFolder = new TempFolder();
            dataFolder = _ownFolder.Path;
        }
        DataFolder = dataFolder;
        var chapters = Chapters(levelsPerChapter ?? [3, 2]);
        Host = new HeadlessHost(e => e.Scenes.Register(BootScene, engine => PersistentServices.Create(engine, chapters, Config)), dataFolder);
        if (start)
        {
            Host.StartScene(BootScene);
            Host.Step();
        }
    }

    public HeadlessHost Host { get; }

    public string DataFolder { get; }

    public string SettingsPath => Path.Combine(DataFolder, LXGameSettings.FileName);

    public LXGameSettings Settings => LXGameSettings.instance!;

    public LXGameManager Manager => LXGameManager.instance!;

    public static List<LXChapterData> Chapters(int[] levelsPerChapter) =>
        [.. levelsPerChapter.Select((count, c) => new LXChapterData($"Chapter {c + 1}",
            [.. Enumerable.Range(0, count).Select(_ => new LXLevelData(new LXCell(3, 1), Vector3.Zero, new LXLevelBoardData(3, 1),
                [new LXWordData("TEA", [new(0, 0), new(1, 0), new(2, 0)])]))],
            new LXChapterTheme()))];

    /// <summary>The record as the file holds it now.</summary>
    public GameData ReadFile()
    {
        using var stream = File.OpenRead(SettingsPath);
        var read = SettingsFileReader.TryRead(stream, out var fault);
        Assert.True(read is not null, fault);
        return read;
    }

    public void Dispose()
    {
        Host.Dispose();
        _ownFolder?.Dispose();
    }
}
