using System.Numerics;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;
using Lexmoor.Composition;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;

namespace Lexmoor.Autoplay;

/// <summary>
/// What the autoplay player looks for on the menu, as a new player would go: close the introduction, press Play,
/// wait for level selection to settle and press the first level still to be solved (scrolling the list to it if it
/// lies outside the view). After a visit's level is solved and its next pressed, the player goes home from the next
/// level through the pause menu, so the journey comes back here and finds the new level open.
/// </summary>
internal sealed class MenuJourney
{
    /// <summary>Times level selection was opened.</summary>
    public int Visits { get; private set; }

    /// <summary>True once the player has been on the menu: from then on it goes home after each next.</summary>
    public bool OnJourney { get; private set; }

    /// <summary>Set by the player when it pressed next; the level after it is left through the pause menu.</summary>
    public bool GoHome { get; set; }

    /// <summary>The visit at which the player stays on level selection instead of starting a level; 0 never.</summary>
    public int StopAtVisit { get; set; }

    /// <summary>The next gesture on the menu, or none (wait) when nothing can be pressed yet.</summary>
    public JourneyStep Decide(Engine engine)
    {
        if (MenuView.Of(engine) is not { } view)
            return JourneyStep.Wait;
        var menu = view.Menu;
        OnJourney = true;
        if (view.Introduction.Panel.SceneObject.ActiveInHierarchy)
            return JourneyStep.Press(view.Introduction.Play.SceneObject);
        var select = view.LevelSelect;
        if (menu.IsLeaving || menu.IsEntering)
            return JourneyStep.Wait;
        if (!select.backButtonEnable)
        {
            var play = view.Play.SceneObject;
            if (Settled(play) && PlayIsHome(menu, play))
            {
                Visits++;
                return JourneyStep.Press(play);
            }
            return JourneyStep.Wait;
        }
        if (select.SceneObject.LocalPosition.LengthSquared() > 0.01f || select.Chapters.Count == 0
            || select.Chapters[^1].SceneObject.LocalScale.X < 0.999f)
            return JourneyStep.Wait;
        if (StopAtVisit > 0 && Visits >= StopAtVisit)
            return JourneyStep.Wait;
        if (FirstToPlay(select) is not { } button)
            return JourneyStep.Wait;
        if (select.scrollView is { } scroll && !Inside(scroll, button.SceneObject))
            return JourneyStep.Scroll(scroll, button.SceneObject);
        return JourneyStep.Press(button.SceneObject);
    }

    // Unlocked and not completed; else the last unlocked one.
    private static LXLevelButton? FirstToPlay(LXLevelSelect select)
    {
        LXLevelButton? lastOpen = null;
        foreach (var row in select.Chapters)
        {
            if (row.Levels is not { } levels)
                continue;
            foreach (var child in levels.Children)
            {
                if (child.GetComponent<LXLevelButton>() is not { unlocked: true } button)
                    continue;
                lastOpen = button;
                if (button.completedMark is not { ActiveSelf: true })
                    return button;
            }
        }
        return lastOpen;
    }

    private static bool Settled(SceneObject o) => o.LocalScale.X >= 0.999f && o.LocalScale.X <= 1.001f;

    // The play button rests at its shown place, not on its way in or out.
    private static bool PlayIsHome(LXMenuAction menu, SceneObject play) =>
        Vector3.Distance(play.LocalPosition, menu.StartPlay) < 0.5f;

    private static bool Inside(ScrollView scroll, SceneObject target)
    {
        var (min, max) = ScreenBox(scroll.SceneObject);
        var point = ScreenPoint.Of(target);
        // A margin of most of a button, so the whole of it shows.
        return point.Y > min.Y + 90f && point.Y < max.Y - 90f;
    }

    public static (Vector2 Min, Vector2 Max) ScreenBox(SceneObject o)
    {
        var centre = ScreenPoint.Of(o);
        var size = o.GetComponent<UIRect>()?.EffectiveSize ?? Vector2.Zero;
        var scale = o.Engine.Camera.PixelsPerUnit * o.LossyScale.Y;
        return (centre - size * scale / 2f, centre + size * scale / 2f);
    }
}
