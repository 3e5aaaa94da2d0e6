using Lexmoor.Model;

namespace Lexmoor.Daily;

/// <summary>The daily puzzle of one date, as the play screen shows it: the level and the daily theme.</summary>
public sealed record LXDailyLevel(DateOnly Date, LXLevelData Level, LXChapterTheme Theme);
