namespace Lexmoor.LevelForge.Validation;

/// <summary>
/// What the validator found: one line per fault, the chapters and levels read, and how many of them are
/// invalid (a level with any fault, or a chapter whose file, name, theme or level count is at fault).
/// </summary>
internal sealed class ValidationResult
{
    public List<string> Faults { get; } = [];
    public int Chapters { get; set; }
    public int Levels { get; set; }
    public int Invalid { get; set; }

    /// <summary>Levels whose wheel spells a word the word rule asks for that the level lacks.</summary>
    public int RefusingFamiliar { get; set; }

    /// <summary>What the content amounts to, printed before the summary: the curve per chapter, the largest reuse.</summary>
    public List<string> Report { get; } = [];

    /// <summary>The last line the validate command prints.</summary>
    public string Summary => $"chapters={Chapters} levels={Levels} invalid={Invalid}";
}
