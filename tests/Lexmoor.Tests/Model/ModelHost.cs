using System.Numerics;
using Lexmoor.Composition;
using Lexmoor.Content;
using Lexmoor.Model;
using Lexmoor.Tests.Hosting;

namespace Lexmoor.Tests.Model;

/// <summary>
/// A headless game whose "Boot" scene builds the persistent services over small made-up chapters, in a fresh data
/// folder (or a given one).
/// </summary>
public sealed class ModelHost : GameTestHost
{
    public const string BootScene = "Boot";

    public static readonly GameConfig Config = new() { DefaultCoinsAmount = 120, HintPrice = 30, MoreGamesUrl = "https://example.org/more" };

    /// <param name="levelsPerChapter">The number of levels of each chapter; the default is chapters of 3 and 2.</param>
    public ModelHost(int[]? levelsPerChapter = null, string? dataFolder = null, bool start = true)
        : base(dataFolder)
    {
        var chapters = Chapters(levelsPerChapter ?? [3, 2]);
        Engine.Scenes.Register(BootScene, engine => PersistentServices.Create(engine, chapters, Config));
        if (start)
        {
            Host.StartScene(BootScene);
            Host.Step();
        }
    }

    public static List<LXChapterData> Chapters(int[] levelsPerChapter) =>
        [.. levelsPerChapter.Select((count, c) => new LXChapterData($"Chapter {c + 1}",
            [.. Enumerable.Range(0, count).Select(_ => new LXLevelData(new LXCell(3, 1), Vector3.Zero, new LXLevelBoardData(3, 1),
                [new LXWordData("TEA", [new(0, 0), new(1, 0), new(2, 0)])]))],
            new LXChapterTheme()))];
}
