using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Screens;

/// <summary>A score label kept for scenes that carry one; it shows nothing of its own yet.</summary>
public sealed class ScoreText : Component
{
    /// <summary>The label, set in the scene.</summary>
    public TextLabel? coinLabel;

    /// <summary>Bound in scenes; does nothing.</summary>
    public void coins()
    {
    }
}
