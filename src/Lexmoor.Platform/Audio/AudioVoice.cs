namespace Lexmoor.Platform.Audio;

/// <summary>A backend's handle for one playing channel of one clip. Ids are unique per backend.</summary>
public readonly record struct AudioVoice(int Id, AudioClip Clip);
