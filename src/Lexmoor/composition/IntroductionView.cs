using Lexmoor.Platform.UI;
using Lexmoor.Screens;

namespace Lexmoor.Composition;

/// <summary>The menu's one-time introduction: the panel and the button that closes it.</summary>
public sealed record IntroductionView(LXIntroductionPanel Panel, Button Play);
