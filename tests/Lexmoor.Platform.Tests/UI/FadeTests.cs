/*
 * Checks halfway through a one-second fade that an image and a group fader each follow their own
 * alpha tween, that the image keeps its RGB, and that its version number rises.
 */
using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;

namespace Lexmoor.Platform.Tests.UI;

[Collection("Engine")]
public sealed class FadeTests
{
    [Fact]
    public void Alpha_tweens_fade_images_and_group_faders_keeping_the_colour()
    {
        using var scene = new UiScene();
        var box = scene.Box("Box", new Vector2(540, 960), new Vector2(100, 100));
        var image = box.GetComponent<Image>()!;
        image.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        var fader = scene.Canvas.AddComponent<GroupFader>();
        var version = image.Version;

        image.TweenAlpha(0f, 1f);
        fader.TweenAlpha(0.5f, 1f);
        scene.Host.Run(0.5f);

        Assert.Equal(0.5f, image.Alpha, 2);
        Assert.Equal((0.2f, 0.4f, 0.6f), (image.Color.R, image.Color.G, image.Color.B));
        Assert.Equal(0.75f, fader.Alpha, 2);
        // The fader sits on the canvas above the box. Halfway from 1 to 0.5 it gives 0.75, and the
        // image's own 0.5 makes 0.375.
        Assert.Equal(0.375f, GroupFader.EffectiveAlpha(box) * image.Alpha, 2);
        Assert.True(image.Version > version);
    }
}
