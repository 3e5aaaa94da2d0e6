using Lexmoor.Platform.UI;
using Lexmoor.Screens;

namespace Lexmoor.Composition;

/// <summary>The play screen's settings popup: the panel, its switches and its buttons.</summary>
public sealed record SettingsPopupView(PopupPanel Panel, Button Close, Toggle Sound, Toggle Music, Button Support, Button Menu);
