namespace Lexmoor.Platform.Audio;

/// <summary>
/// One recorded backend call. <see cref="VoiceId"/> is 0 and <see cref="ClipName"/> empty for the global events;
/// <see cref="Volume"/> and <see cref="Pitch"/> are the voice's values after the call (for
/// <see cref="AudioEventKind.MasterVolume"/>, <see cref="Volume"/> is the global volume).
/// </summary>
public readonly record struct AudioEvent(
    double Time, AudioEventKind Kind, int VoiceId, string ClipName, float Volume, float Pitch, bool Loop);
