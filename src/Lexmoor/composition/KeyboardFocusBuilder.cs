using System.Numerics;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>Builds the keyboard's focus ring on its own canvas over every scene and panel (under the advertisements),
/// on a root that survives scene loads: a gold ring with a dark inner line, which shows on pale and dark skies.</summary>
public static class KeyboardFocusBuilder
{
    public const string ObjectName = "Keyboard Focus";

    /// <summary>Over every panel, the key overlay included; under the advertisements.</summary>
    public const int SortOrder = 950;

    public static KeyboardFocus Create(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var root = engine.CreateObject(ObjectName);
        root.SurviveSceneLoads();
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        var ringObject = Rect(root, "Ring", Vector2.Zero, new Vector2(100f, 100f));
        var ring = Shape(ringObject, ImageShape.RoundedRectangle, Color.Clear);
        ring.Outline = new ImageOutline(9f, Gold);
        ring.Enabled = false;
        var focus = root.AddComponent<KeyboardFocus>();
        focus.ring = ring;
        return focus;
    }
}
