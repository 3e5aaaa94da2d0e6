using Lexmoor.Platform.Audio;
using Raylib_cs;

namespace Lexmoor.Desktop.Audio;

/// <summary>
/// One playback of a clip through a raylib audio stream: the music, and any voice that loops. The stream has two
/// half-second buffers; the device plays one while <see cref="Refill"/> (called every frame) refills the other, so a
/// frame may take almost half a second before the music stutters. Volume, pitch and pause act at once, because raylib
/// applies them while mixing, not to the buffered samples.
/// </summary>
internal sealed unsafe class ClipStream : IDisposable
{
    private const float BufferSeconds = 0.5f;

    // The first frames after a start fade in: a loop begins wherever its waveform is, not at zero.
    private const float FadeInSeconds = 0.02f;

    private readonly AudioClip _clip;
    private readonly AudioStream _stream;
    private readonly short[] _staging;
    private readonly int _bufferFrames;
    private readonly bool _loop;
    private int _cursor;
    private int _fadeFramesLeft;
    private int _silentBuffersQueued;
    private double _unansweredSeconds;

    private ClipStream(AudioClip clip, AudioStream stream, int bufferFrames, bool loop)
    {
        _clip = clip;
        _stream = stream;
        _bufferFrames = bufferFrames;
        _staging = new short[bufferFrames * clip.Channels];
        _loop = loop;
        _fadeFramesLeft = (int)(FadeInSeconds * clip.SampleRate);
    }

    /// <summary>True once a clip that does not loop has played to its end.</summary>
    public bool Finished { get; private set; }

    /// <summary>Opens a stream for one playback; null when raylib cannot make one.</summary>
    public static ClipStream? Open(AudioClip clip, bool loop)
    {
        var bufferFrames = (int)(BufferSeconds * clip.SampleRate);
        Raylib.SetAudioStreamBufferSizeDefault(bufferFrames);
        var stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 16, (uint)clip.Channels);
        Raylib.SetAudioStreamBufferSizeDefault(0);
        return Raylib.IsAudioStreamValid(stream) ? new ClipStream(clip, stream, bufferFrames, loop) : null;
    }

    /// <summary>Starts playing (or, with <paramref name="held"/>, fills the buffers and waits for Resume).</summary>
    public void Start(float volume, float pitch, bool held)
    {
        Apply(volume, pitch);
        Raylib.PlayAudioStream(_stream);
        if (held)
            Raylib.PauseAudioStream(_stream);
        Refill(0);
    }

    public void Apply(float volume, float pitch)
    {
        Raylib.SetAudioStreamVolume(_stream, volume);
        Raylib.SetAudioStreamPitch(_stream, pitch);
    }

    public void Pause() => Raylib.PauseAudioStream(_stream);

    public void Resume()
    {
        _unansweredSeconds = 0;
        Raylib.ResumeAudioStream(_stream);
    }

    /// <summary>
    /// Frame time the stream has been refilled in without the device asking for samples. Each frame counts for at
    /// most a quarter second, so a frozen or suspended game does not look like a lost device when it wakes.
    /// </summary>
    public double UnansweredSeconds => _unansweredSeconds;

    /// <summary>Fills whichever buffers the device has finished with. Allocates nothing.</summary>
    /// <param name="frameSeconds">Real time since the previous refill.</param>
    public void Refill(double frameSeconds)
    {
        _unansweredSeconds += Math.Min(frameSeconds, 0.25);
        // At most both buffers can be free, after a frame slower than a whole buffer.
        for (var pass = 0; pass < 2 && !Finished && Raylib.IsAudioStreamProcessed(_stream); pass++)
        {
            _unansweredSeconds = 0;
            if (_silentBuffersQueued == 2)
            {
                // The last real samples and the silence after them have both played.
                Finished = true;
                Raylib.StopAudioStream(_stream);
                return;
            }
            FillStaging();
            fixed (short* data = _staging)
                Raylib.UpdateAudioStream(_stream, data, _bufferFrames);
        }
    }

    private void FillStaging()
    {
        var channels = _clip.Channels;
        var samples = _clip.Pcm;
        var frames = _clip.FrameCount;
        var written = 0;
        while (written < _bufferFrames)
        {
            if (_cursor == frames)
            {
                if (!_loop)
                    break;
                _cursor = 0;
            }
            var chunk = Math.Min(_bufferFrames - written, frames - _cursor);
            samples.Slice(_cursor * channels, chunk * channels).CopyTo(_staging.AsSpan(written * channels));
            _cursor += chunk;
            written += chunk;
        }
        Array.Clear(_staging, written * channels, (_bufferFrames - written) * channels);
        if (written < _bufferFrames)
            _silentBuffersQueued++;
        FadeIn(channels);
    }

    private void FadeIn(int channels)
    {
        if (_fadeFramesLeft <= 0)
            return;
        var total = (int)(FadeInSeconds * _clip.SampleRate);
        var start = total - _fadeFramesLeft;
        var count = Math.Min(_fadeFramesLeft, _bufferFrames);
        for (var i = 0; i < count; i++)
        {
            var gain = (float)(start + i) / total;
            for (var c = 0; c < channels; c++)
                _staging[i * channels + c] = (short)(_staging[i * channels + c] * gain);
        }
        _fadeFramesLeft -= count;
    }

    public void Dispose() => Raylib.UnloadAudioStream(_stream);
}
