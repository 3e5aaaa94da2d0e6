using Lexmoor.Platform.UI;
using Lexmoor.Scene;
using Lexmoor.Screens;

namespace Lexmoor.Composition;

/// <summary>The store popup: the panel, its buttons, the plain counts the play screen's controller writes and the
/// rewarded-video offer.</summary>
public sealed record StoreView(PopupPanel Panel, Button Close, Button Video, TextLabel Balance, TextLabel VideoCount,
    RewardedVideoOffer Offer);
