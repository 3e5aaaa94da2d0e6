namespace Lexmoor.Comfort;

/// <summary>The play screen's commands the player may give keys of their own.</summary>
public enum GameCommand
{
    Hint,
    Shuffle,
    Check,
    TakeBack,
    Pause,
}
