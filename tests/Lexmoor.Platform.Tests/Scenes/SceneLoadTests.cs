/*
 * Checks what a scene change does to objects, singletons and class-wide fields, on an engine that
 * runs without a window. Each test first builds a HeadlessHost with Register, which names the two
 * scenes, and then compares the engine's roots or the Keeper that holds the static field. A load
 * only notes the scene to come, so the tests run frames before they look at the new roots. The
 * static field outlives a single host, and building a new host clears it.
 */
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Hosting;
using Lexmoor.Platform.Scenes;

namespace Lexmoor.Platform.Tests.Scenes;

[Collection("Engine")]
public sealed class SceneLoadTests
{
    private sealed class Keeper : Component
    {
        public static Keeper? instance;

        /// <summary>
        /// Runs once, at the first use of Keeper, so the reset is registered a single time however
        /// many hosts follow.
        /// </summary>
        static Keeper() => ClassWideState.Register(() => instance = null);

        protected internal override void OnCreate()
        {
            // The component that wins the claim keeps its object through loads; a losing copy has
            // its object destroyed, so it must not be marked as a survivor.
            if (Singleton.Claim(ref instance, this))
                SceneObject.SurviveSceneLoads();
        }
    }

    private sealed class DrawSpy(List<string> log) : IRenderer
    {
        /// <summary>
        /// The names are joined at the moment of drawing, so the entry keeps the roots as they were
        /// then.
        /// </summary>
        public void Draw(Engine engine) => log.Add("draw:" + string.Join(",", engine.Roots.Select(r => r.Name)));
    }

    /// <summary>
    /// Both scenes create a "Services" object with a Keeper, so loading the second one meets the
    /// survivor of the first and puts the claim to the test.
    /// </summary>
    private static void Register(Engine e)
    {
        e.Scenes.Register("Menu", engine =>
        {
            engine.CreateObject("Services").AddComponent<Keeper>();
            engine.CreateObject("MenuRoot");
        });
        e.Scenes.Register("GamePlay", engine =>
        {
            engine.CreateObject("Services").AddComponent<Keeper>();
            engine.CreateObject("GameRoot");
        });
    }

    [Fact]
    public void Loading_a_scene_keeps_survivors_destroys_the_rest_and_builds_after_the_last_draw()
    {
        using var host = new HeadlessHost(Register);
        host.StartScene("Menu");
        var keeper = Keeper.instance!;
        var draws = new List<string>();

        host.Engine.LoadScene("GamePlay");
        Assert.Equal("GamePlay", host.Engine.PendingScene);
        host.Engine.Frame(1f / 60f, new DrawSpy(draws));
        host.Step();

        Assert.Equal(["draw:Services,MenuRoot"], draws);
        Assert.Equal("GamePlay", host.Engine.ActiveScene);
        Assert.Same(keeper, Keeper.instance);
        Assert.True(keeper.IsAlive);
        // The survivor keeps its place at the front. The "Services" built by GamePlay lost the
        // claim and is gone, which leaves one of that name.
        Assert.Equal(["Services", "GameRoot"], host.Engine.Roots.Select(r => r.Name));
        Assert.Same(keeper.SceneObject, host.Engine.Roots[0]);
    }

    [Fact]
    public void The_between_scenes_hook_runs_once_the_old_scene_is_gone_and_before_the_new_one_exists()
    {
        using var host = new HeadlessHost(Register);
        host.StartScene("Menu");
        var seen = new List<string>();
        host.Engine.BetweenScenes = () => seen.Add(string.Join(",", host.Engine.Roots.Select(r => r.Name)));

        host.Engine.LoadScene("GamePlay");
        host.Step();
        host.Step();

        // One entry after two steps shows a single run; it has no MenuRoot any more and no
        // GameRoot yet.
        Assert.Equal(["Services"], seen);
        Assert.Equal(["Services", "GameRoot"], host.Engine.Roots.Select(r => r.Name));
    }

    [Fact]
    public void A_later_copy_of_a_singleton_destroys_its_own_object_and_a_destroyed_instance_counts_as_none()
    {
        using var host = new HeadlessHost(Register);
        host.StartScene("Menu");
        var first = Keeper.instance!;
        var copy = host.Engine.CreateObject("Copy").AddComponent<Keeper>();
        Assert.Same(first, Keeper.instance);
        Assert.False(copy.SceneObject.IsAlive);

        // Nothing in Keeper clears the field on destruction, so the next claim has to treat a dead
        // holder as none.
        first.SceneObject.Destroy();
        var next = host.Engine.CreateObject("Next").AddComponent<Keeper>();
        Assert.Same(next, Keeper.instance);
    }

    [Fact]
    public void Loading_an_unknown_scene_throws_an_error_that_names_it()
    {
        using var host = new HeadlessHost(Register);
        var error = Assert.Throws<ArgumentException>(() => host.Engine.LoadScene("Shop"));
        Assert.Contains("'Shop'", error.Message, StringComparison.Ordinal);
        Assert.Null(host.Engine.PendingScene);
    }

    [Fact]
    public void A_new_host_resets_the_class_wide_fields_the_game_registered()
    {
        using (var host = new HeadlessHost(Register))
        {
            host.StartScene("Menu");
            Assert.NotNull(Keeper.instance);
        }
        // No scene is started here: building the host is enough to run the registered reset.
        using var fresh = new HeadlessHost(Register);
        Assert.Null(Keeper.instance);
    }
}
