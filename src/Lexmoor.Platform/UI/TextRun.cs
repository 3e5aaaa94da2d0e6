namespace Lexmoor.Platform.UI;

/// <summary>
/// One piece of a label's text: for <see cref="TextRunKind.Text"/> the characters
/// <c>Chars[Start..(Start + Length)]</c> of <see cref="TextLabel.Chars"/>; for <see cref="TextRunKind.Sprite"/> the
/// sprite <see cref="SpriteIndex"/> (Start and Length then cover its tag); for a line break the newline character.
/// </summary>
public readonly record struct TextRun(TextRunKind Kind, int Start, int Length, int SpriteIndex = -1);
