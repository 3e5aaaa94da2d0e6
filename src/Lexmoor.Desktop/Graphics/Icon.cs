namespace Lexmoor.Desktop.Graphics;

/// <summary>The interface's vector icons, painted white once at start-up and tinted when drawn.</summary>
internal enum Icon
{
    Pause,
    Shuffle,
    Hint,
    Back,
    Close,
    Lock,
    Sound,
    Music,
    Home,
    Restart,
    Chapters,
    Settings,
    Play,
    Video,
    Mail,
    Star,
    Check,
    Next,
    SoundOff,
    MusicOff,
}
