using System.Numerics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Autoplay;

/// <summary>One gesture the menu journey asks for: a press on an object, a drag of the list between two points, or
/// nothing yet.</summary>
internal readonly record struct JourneyStep(SceneObject? Target, Vector2 DragFrom, Vector2 DragTo)
{
    public static readonly JourneyStep Wait = default;

    public bool IsWait => Target is null && DragFrom == DragTo;

    public bool IsDrag => Target is null && DragFrom != DragTo;

    public static JourneyStep Press(SceneObject target) => new(target, default, default);

    /// <summary>A drag inside the list that brings <paramref name="target"/> towards the middle of its view, at most
    /// most of a view's height at a time.</summary>
    public static JourneyStep Scroll(ScrollView scroll, SceneObject target)
    {
        var (min, max) = MenuJourney.ScreenBox(scroll.SceneObject);
        var middle = (min + max) / 2f;
        var limit = (max.Y - min.Y) * 0.35f;
        var distance = Math.Clamp(middle.Y - ScreenPoint.Of(target).Y, -limit, limit);
        return new JourneyStep(null, middle - new Vector2(0f, distance / 2f), middle + new Vector2(0f, distance / 2f));
    }
}
