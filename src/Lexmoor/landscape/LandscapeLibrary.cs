using System.Numerics;
using System.Runtime.CompilerServices;
using Lexmoor.Model;
using Lexmoor.Platform.Scenery;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Landscape;

/// <summary>
/// Every landscape the game can draw, by the name a chapter's theme gives it, and the way to put one on screen. A
/// chapter's layers are built once, from its palette, and shared by every screen that shows them.
/// </summary>
public static class LandscapeLibrary
{
    /// <summary>What a theme from before landscapes existed is drawn with.</summary>
    public const string Default = "hills";

    private static readonly Dictionary<string, Action<LandscapeKit>> _places = new(StringComparer.Ordinal)
    {
        ["orchard"] = LandPlaces.Orchard,
        ["meadow"] = LandPlaces.Meadow,
        ["hills"] = k => LandPlaces.Hills(k, 260f, 300f, 80f, 4),
        ["rose-hills"] = LandPlaces.RoseDusk,
        ["sunrise-hills"] = LandPlaces.SunriseHills,
        ["clover-hills"] = LandPlaces.CloverHills,
        ["valley"] = LandPlaces.Valley,
        ["dunes"] = LandPlaces.Dunes,
        ["fields"] = LandPlaces.Harvest,
        ["wheat"] = LandPlaces.Wheat,
        ["lavender"] = LandPlaces.Lavender,
        ["forest"] = LandPlaces.Forest,
        ["ferns"] = LandPlaces.Ferns,
        ["mist"] = LandPlaces.Mist,
        ["pines"] = LandPlaces.Pines,
        ["summit"] = LandPlaces.Summit,
        ["mesa"] = LandPlaces.Mesa,
        ["canyon"] = LandPlaces.Canyon,
        ["lagoon"] = WaterPlaces.Lagoon,
        ["reef"] = WaterPlaces.Reef,
        ["islands"] = WaterPlaces.Islands,
        ["bay"] = WaterPlaces.Bay,
        ["harbor"] = WaterPlaces.Harbor,
        ["fjord"] = WaterPlaces.Fjord,
        ["moonlit-sea"] = WaterPlaces.MoonlitSea,
        ["glacier"] = WaterPlaces.Glacier,
        ["starry"] = NightPlaces.Starry,
        ["aurora"] = NightPlaces.NorthernLights,
        ["aurora-peaks"] = NightPlaces.AuroraPeaks,
        ["evening"] = NightPlaces.Evening,
        ["polar"] = NightPlaces.Polar,
        ["frozen-lake"] = NightPlaces.FrozenLake,
    };

    private static readonly ConditionalWeakTable<LXChapterTheme, SceneryLayer[]> _built = [];

    public static IEnumerable<string> Names => _places.Keys;

    public static bool Exists(string? name) => name is not null && _places.ContainsKey(name);

    /// <summary>The layers of a theme's landscape, farthest first.</summary>
    public static IReadOnlyList<SceneryLayer> LayersOf(LXChapterTheme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        return _built.GetValue(theme, Build);
    }

    private static SceneryLayer[] Build(LXChapterTheme theme)
    {
        var name = Exists(theme.landscape) ? theme.landscape! : Default;
        var kit = new LandscapeKit(new LandscapePalette(theme), Seed(name));
        _places[name](kit);
        return kit.Layers();
    }

    /// <summary>
    /// Puts a theme's landscape on <paramref name="parent"/>: a rectangle of <paramref name="size"/> that shows the
    /// design canvas at <paramref name="scale"/> around <paramref name="focus"/>, moving with the clock.
    /// </summary>
    public static SceneryImage Add(SceneObject parent, string name, LXChapterTheme theme, Vector2 position, Vector2 size,
        float scale = 1f, Vector2 focus = default, float cornerRadius = 0f)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var o = parent.AddChild(name);
        o.LocalPosition = new Vector3(position, 0f);
        o.AddComponent<UIRect>().Size = size;
        var view = o.AddComponent<SceneryImage>();
        view.RaycastTarget = false;
        view.LayerSource = () => LayersOf(theme);
        view.Scale = scale;
        view.Focus = focus;
        view.CornerRadius = cornerRadius;
        o.AddComponent<LandscapeView>().scenery = view;
        return view;
    }

    // A stable seed from the name (string hashes change from run to run).
    private static int Seed(string name)
    {
        var h = 2166136261u;
        foreach (var c in name)
            h = (h ^ c) * 16777619u;
        return (int)(h & 0x7FFFFFFF);
    }
}
