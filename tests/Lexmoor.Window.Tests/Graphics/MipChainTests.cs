using Lexmoor.Desktop.Graphics;

namespace Lexmoor.Window.Tests.Graphics;

public class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(4, 4, 3)]
    [InlineData(2048, 1024, 12)]
    [InlineData(5, 3, 3)] // 5x3, 2x1, 1x1
    public void A_chain_goes_down_to_one_pixel(int width, int height, int levels) =>
        Assert.Equal(levels, MipChain.LevelCount(width, height));

    [Fact]
    public void Each_level_averages_two_by_two_pixels_of_the_one_above()
    {
        // 4 x 2 pixels of one channel: two 2x2 blocks, averaging to 25 and 200; then their average.
        byte[] level0 = [0, 100, 200, 200, 0, 0, 200, 200];

        var chain = MipChain.Build(level0, 4, 2, channels: 1);

        Assert.Equal(8 + 2 + 1, chain.Length);
        Assert.Equal(level0, chain[..8]);
        Assert.Equal(new byte[] { 25, 200 }, chain[8..10]);
        Assert.Equal(113, chain[10]); // (25 + 200 + 25 + 200 + 2) / 4, the odd row repeated
    }

    [Fact]
    public void Channels_are_averaged_apart()
    {
        // 2 x 2 pixels of gray + alpha.
        byte[] level0 = [255, 0, 255, 0, 0, 255, 0, 255];

        var chain = MipChain.Build(level0, 2, 2, channels: 2);

        Assert.Equal(new byte[] { 128, 128 }, chain[8..10]);
    }
}
