namespace Lexmoor.LevelForge.Themes;

/// <summary>How bright a chapter's sky is: day and dawn, dusk and mist, or night.</summary>
internal enum ThemeTone
{
    Light,
    MidTone,
    Dark,
}
