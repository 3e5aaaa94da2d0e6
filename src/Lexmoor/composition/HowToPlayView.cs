using Lexmoor.Platform.UI;
using Lexmoor.Screens;

namespace Lexmoor.Composition;

/// <summary>The one-time how-to-play panel and the button that closes it.</summary>
public sealed record HowToPlayView(LXHowToPlayPanel Panel, Button Button);
