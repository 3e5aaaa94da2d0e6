namespace Lexmoor.Audio.Synthesis;

/// <summary>A stereo effect that turns one input frame into one output frame, keeping its own memory.</summary>
internal interface IFrameProcessor
{
    void Process(float inLeft, float inRight, out float outLeft, out float outRight);
}
