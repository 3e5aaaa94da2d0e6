using Lexmoor.Platform.Core;
using Lexmoor.Platform.UI;

namespace Lexmoor.Model;

/// <summary>Static helpers of the game.</summary>
public static class LXUtilities
{
    /// <summary>
    /// Reorders the list in place into a random order that is never the starting one: every other order of the
    /// positions is equally likely. A list with fewer than two elements has no other order and is left as it is.
    /// </summary>
    public static void Shuffle<T>(IList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (list.Count < 2)
            return;
        bool changed;
        do
        {
            changed = false;
            for (var m = list.Count; m >= 2; m--)
            {
                var k = GameRandom.Next(m);
                if (k != m - 1)
                {
                    (list[k], list[m - 1]) = (list[m - 1], list[k]);
                    changed = true;
                }
            }
        }
        while (!changed);
    }

    /// <summary>
    /// A sprite's pixels per world unit along x: the width of its rectangle in pixels divided by the width of its
    /// bounds in world units (twice the bounds' x extent).
    /// </summary>
    public static float GetPixelToUnit(float rectWidthInPixels, float boundsExtentX) => rectWidthInPixels / (boundsExtentX * 2f);

    /// <summary>The sprite's pixels per world unit along x: its pixel width over its width in world units.</summary>
    public static float GetPixelToUnit(Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        return GetPixelToUnit(sprite.PixelSize.X, sprite.WorldSize.X / 2f);
    }

    /// <summary>The same for the image's sprite; 0 for an image without a sprite, which has no pixels to measure.</summary>
    public static float GetPixelToUnit(Image image)
    {
        ArgumentNullException.ThrowIfNull(image);
        return image.Sprite is { } sprite ? GetPixelToUnit(sprite) : 0f;
    }
}
