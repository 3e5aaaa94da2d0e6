using Lexmoor.Gameplay;
using Lexmoor.Platform.UI;

namespace Lexmoor.Composition;

/// <summary>The panel offered when the coins do not pay for a hint, with its two buttons.</summary>
public sealed record VideoPanelView(VideoPanel Panel, Button Watch, Button Close);
