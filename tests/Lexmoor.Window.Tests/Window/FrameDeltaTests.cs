using Lexmoor.Desktop.Window;

namespace Lexmoor.Window.Tests.Window;

public class FrameDeltaTests
{
    [Theory]
    [InlineData(0f, false, 1f / 60f)]      // raylib's first frame
    [InlineData(-1f, false, 1f / 60f)]
    [InlineData(float.NaN, false, 1f / 60f)]
    [InlineData(0.02f, false, 0.02f)]
    [InlineData(2.5f, false, 0.1f)]        // a stall plays as slow motion
    [InlineData(0.02f, true, 1f / 60f)]    // fixed step ignores the clock
    [InlineData(2.5f, true, 1f / 60f)]
    public void Deltas_are_cleaned_before_the_game_sees_them(float measured, bool fixedStep, float expected) =>
        Assert.Equal(expected, FrameDelta.From(measured, fixedStep), 6);
}
