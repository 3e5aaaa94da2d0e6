using System.Text;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;

namespace Lexmoor.Words;

/// <summary>
/// "Also found: TIP, PAIR" on the level-completed screen: the real words the player spelled that the level does not
/// hold, shown while the screen's parts are in and hidden when they fly out. No coins go with them.
/// </summary>
public sealed class AlsoFoundLine : Component
{
    public const string Prefix = "Also found: ";

    public LXLevelCompleted? levelCompleted;
    public RealWordCaption? caption;
    public TextLabel? label;

    /// <summary>The line's fader; the words panel's button may sit under the same fader.</summary>
    public GroupFader? fader;

    private bool _shown;

    protected override void OnCreate()
    {
        if (fader is null)
            return;
        fader.Alpha = 0f;
        fader.Interactable = false;
        fader.BlocksInput = false;
    }

    protected override void OnUpdate()
    {
        var show = levelCompleted is { enable: true, showButtons: true };
        if (show == _shown)
            return;
        _shown = show;
        if (show)
            Fill();
        if (fader is null)
            return;
        // Flying out, the words button stops taking presses at once.
        fader.Interactable = show;
        fader.BlocksInput = show;
        fader.SceneObject.CancelTweens();
        fader.TweenAlpha(show ? 1f : 0f, LXLevelCompleted.RingDuration);
    }

    private void Fill()
    {
        if (label is null)
            return;
        var words = caption?.AlsoFound;
        label.Enabled = words is { Count: > 0 };
        if (words is not { Count: > 0 })
            return;
        var text = new StringBuilder(Prefix);
        for (var i = 0; i < words.Count; i++)
            text.Append(i == 0 ? "" : ", ").Append(words[i]);
        label.Text = text.ToString();
    }
}
