using Lexmoor.Audio.Synthesis;
using Lexmoor.Platform.Audio;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Desktop.Demo;

/// <summary>
/// The demo's sound: the music loop from the moment the clips are ready, and every few seconds a word spelled on
/// the wheel — one letter tone per letter, a step higher each time — answered by the chime of a found word.
/// </summary>
internal sealed class DemoSound : Component
{
    private const float LetterInterval = 0.28f;
    private const float PhrasePause = 1.6f;
    private const float MusicVolume = 0.55f;

    /// <summary>Semitones above C5 of the C major steps the letters climb, relative to the tone's own E5.</summary>
    private static readonly float[] _steps = [0f, 2f, 4f, 5f, 7f];

    private AudioSource? _music;
    private AudioSource? _letter;
    private AudioSource? _chime;
    private float _wait = 0.5f;
    private int _next;
    private bool _clipsReady;

    protected override void OnStart()
    {
        _music = Source(ClipNames.Music, MusicVolume);
        _music.Loop = true;
        _letter = Source(ClipNames.LetterTone, 0.8f);
        _chime = Source(ClipNames.Correct, 0.9f);
        Engine.Clips.WhenReady(OnClipsReady);
    }

    protected override void OnUpdate()
    {
        // The phrase waits for the clips, so the first frames do not log silent plays.
        if (!_clipsReady)
            return;

        _wait -= Engine.Time.DeltaTime;
        if (_wait > 0f)
            return;
        if (_next < _steps.Length)
        {
            // The tone is an E5; the first step lands four semitones lower, on C5.
            _letter!.Pitch = MathF.Pow(2f, (_steps[_next] - 4f) / 12f);
            _letter.Play();
            _next++;
            _wait = LetterInterval;
        }
        else
        {
            _chime!.Play();
            _next = 0;
            _wait = PhrasePause;
        }
    }

    private void OnClipsReady()
    {
        if (!IsAlive)
            return;
        _clipsReady = true;
        _music!.Play();
    }

    private AudioSource Source(string clip, float volume)
    {
        var source = SceneObject.AddComponent<AudioSource>();
        source.Clip = Engine.Clips.Get(clip);
        source.Volume = volume;
        return source;
    }
}
