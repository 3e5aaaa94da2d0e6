using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;

namespace Lexmoor.Platform.UI;

/// <summary>
/// Fades and locks a user-interface subtree. <see cref="Alpha"/> multiplies into every graphic below;
/// <see cref="Interactable"/> off makes the buttons and toggles below ignore the pointer (they still take hits, so
/// nothing behind them is pressed); <see cref="BlocksInput"/> off makes the subtree transparent to pointer hits. Faders
/// nest: the effective values multiply (alpha) or combine with "and" (the flags) up the parent chain; a disabled
/// fader counts as none.
/// </summary>
public sealed class GroupFader : Component, IAlphaTarget
{
    private float _alpha = 1f;

    /// <summary>Opacity of the subtree, 0 to 1 (clamped).</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksInput { get; set; } = true;

    /// <summary>The product of the alphas of the faders on <paramref name="target"/> and its ancestors.</summary>
    public static float EffectiveAlpha(SceneObject target)
    {
        var alpha = 1f;
        for (var o = target; o is not null; o = o.Parent)
        {
            foreach (var c in o.ComponentList)
            {
                if (c is GroupFader { Enabled: true, IsAlive: true } fader)
                    alpha *= fader._alpha;
            }
        }
        return alpha;
    }

    /// <summary>False when a fader on <paramref name="target"/> or an ancestor is not interactable.</summary>
    public static bool IsInteractable(SceneObject target) => AllAllow(target, static f => f.Interactable);

    /// <summary>False when a fader on <paramref name="target"/> or an ancestor does not block input, that is when
    /// pointer hits pass through the object.</summary>
    public static bool BlocksInputAt(SceneObject target) => AllAllow(target, static f => f.BlocksInput);

    /// <summary>The fader that counts on this one object (the first enabled one), or null.</summary>
    internal static GroupFader? On(SceneObject target)
    {
        foreach (var c in target.ComponentList)
        {
            if (c is GroupFader { Enabled: true, IsAlive: true } fader)
                return fader;
        }
        return null;
    }

    private static bool AllAllow(SceneObject target, Func<GroupFader, bool> flag)
    {
        for (var o = target; o is not null; o = o.Parent)
        {
            foreach (var c in o.ComponentList)
            {
                if (c is GroupFader { Enabled: true, IsAlive: true } fader && !flag(fader))
                    return false;
            }
        }
        return true;
    }
}
