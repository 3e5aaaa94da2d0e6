namespace Lexmoor.Platform.Audio;

/// <summary>What a call to an audio backend did, as the recording backend writes it down.</summary>
public enum AudioEventKind
{
    /// <summary>A voice started from the beginning.</summary>
    Play,

    Stop,
    Pause,
    Resume,

    /// <summary>Volume or pitch of a voice changed.</summary>
    Parameters,

    Destroy,

    /// <summary>The global volume was set; the event's volume is the new value.</summary>
    MasterVolume,

    /// <summary>The global pause went on.</summary>
    GlobalPause,

    /// <summary>The global pause went off.</summary>
    GlobalResume,
}
