/*
 * Nested data holders that mirror the file's layout: a chapter has a theme and levels, and a level
 * has its grid size, spacing, board, features and words. They contain no checks or conversions, so
 * code reading them must handle null at each depth.
 */
namespace Lexmoor.Content;

/// <summary>
/// The shape of one chapter file as JSON holds it. Every member may be missing or null here; the parser checks
/// them and names what is missing.
/// </summary>
internal sealed class ChapterFileJson
{
    public string? ChapterName { get; set; }

    public ThemeJson? ChapterTheme { get; set; }

    /// <summary>
    /// The list can be missing, and separately any entry in it can be null.
    /// </summary>
    public List<LevelJson?>? Levels { get; set; }

    internal sealed class ThemeJson
    {
        public string? BackgroundColor { get; set; }

        public string? BackgroundColor2 { get; set; }

        public string? ButtonColor { get; set; }

        public string? LetterBoardColor { get; set; }

        public string? AccentColor { get; set; }

        public string? TileColor { get; set; }

        public string? InkColor { get; set; }

        public string? LabelColor { get; set; }

        public string? Landscape { get; set; }

        public string? LandColor { get; set; }
    }

    internal sealed class LevelJson
    {
        public GridSizeJson? GridSize { get; set; }

        public float[]? Spacing { get; set; }

        public string?[]? Board { get; set; }

        public List<FeatureJson?>? Features { get; set; }

        public List<WordJson?>? Words { get; set; }
    }

    internal sealed class GridSizeJson
    {
        /// <summary>
        /// Nullable so that a missing number stays distinct from a written 0.
        /// </summary>
        public int? Column { get; set; }

        public int? Row { get; set; }
    }

    internal sealed class FeatureJson
    {
        public int[]? Cell { get; set; }

        public string? Feature { get; set; }
    }

    internal sealed class WordJson
    {
        public string? Word { get; set; }

        /// <summary>
        /// Both the outer array and each inner one can be null, and the type does not fix an inner
        /// array's length.
        /// </summary>
        public int[]?[]? Coordinates { get; set; }
    }
}
