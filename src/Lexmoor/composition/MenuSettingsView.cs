using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Composition;

/// <summary>The menu's settings panel: the panel, its switches and its buttons.</summary>
public sealed record MenuSettingsView(SceneObject Panel, Button Close, Toggle Sound, Toggle Music, Button Support, Button Privacy,
    Button Back);
