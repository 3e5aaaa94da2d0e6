using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.Tests.Scenes;

/// <summary>Which kinds of component the engine calls every frame: only those with an update of their own, however
/// far down the hierarchy it was written, and in the native build as in this one (no reflection decides it).</summary>
public sealed class UpdateOverrideTests
{
    private class Ticking : Component
    {
        protected internal override void OnUpdate()
        {
        }
    }

    private sealed class InheritsTicking : Ticking;

    private class Still : Component;

    private sealed class InheritsStill : Still;

    private sealed class GenericStill<T> : Component;

    private sealed class GenericTicking<T> : Component
    {
        protected internal override void OnUpdate()
        {
        }
    }

    public static TheoryData<Component, bool> Kinds => new()
    {
        { new Ticking(), true },
        { new InheritsTicking(), true },
        { new GenericTicking<int>(), true },
        { new GenericTicking<string>(), true },
        { new Still(), false },
        { new InheritsStill(), false },
        { new GenericStill<int>(), false },
        { new GenericStill<string>(), false },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Only_a_component_with_its_own_update_is_updated_every_frame(Component component, bool updated)
    {
        // Asked twice: the second answer comes from the per-type cache and must agree.
        Assert.Equal(updated, UpdateOverride.Has(component));
        Assert.Equal(updated, UpdateOverride.Has(component));
    }
}
