namespace Lexmoor.Platform.UI;

/// <summary>What a <see cref="TextRun"/> holds.</summary>
public enum TextRunKind
{
    /// <summary>Characters to draw.</summary>
    Text,

    /// <summary>An inline sprite of the label's sprite set, one character wide.</summary>
    Sprite,

    /// <summary>The end of a line.</summary>
    LineBreak,
}
