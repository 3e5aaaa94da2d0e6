namespace Lexmoor.LevelForge.Content;

/// <summary>A chapter's palette, each colour "#RRGGBB" or "#RRGGBBAA".</summary>
internal sealed class ChapterTheme
{
    /// <summary>Top of the background gradient; the camera's background colour during play.</summary>
    public string BackgroundColor { get; set; } = "";

    /// <summary>Bottom of the background gradient.</summary>
    public string BackgroundColor2 { get; set; } = "";

    /// <summary>Tint of the gameplay buttons.</summary>
    public string ButtonColor { get; set; } = "";

    /// <summary>The wheel's disc, drawn at about 85 % opacity.</summary>
    public string LetterBoardColor { get; set; } = "";

    /// <summary>Selected circles, progress ring, primary buttons and hinted letters; white letters sit on it.</summary>
    public string AccentColor { get; set; } = "";

    /// <summary>Found tiles; empty tiles are this colour at about 35 % opacity.</summary>
    public string TileColor { get; set; } = "";

    /// <summary>Letters on tiles and on the white wheel circles.</summary>
    public string InkColor { get; set; } = "";

    /// <summary>Text drawn straight on the background: the top bar's level number and counters, screen titles.</summary>
    public string LabelColor { get; set; } = "";

    /// <summary>The nearest land of the chapter's landscape; farther layers fade from it towards the sky.</summary>
    public string LandColor { get; set; } = "";

    /// <summary>The name of the landscape the game draws behind the chapter's screens.</summary>
    public string Landscape { get; set; } = "";

    /// <summary>The colours with their key names, in file order.</summary>
    public IEnumerable<(string Key, string Value)> Colors()
    {
        yield return ("backgroundColor", BackgroundColor);
        yield return ("backgroundColor2", BackgroundColor2);
        yield return ("buttonColor", ButtonColor);
        yield return ("letterBoardColor", LetterBoardColor);
        yield return ("accentColor", AccentColor);
        yield return ("tileColor", TileColor);
        yield return ("inkColor", InkColor);
        yield return ("labelColor", LabelColor);
        yield return ("landColor", LandColor);
    }
}
