using System.Numerics;
using Lexmoor.Model;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;

namespace Lexmoor.Crossword;

/// <summary>The letter that drops into a tile when its word is found: it falls into place while it fades in.</summary>
public sealed class LXCubeLetter : Component
{
    /// <summary>How long the letter takes to fall into the tile and fade in.</summary>
    public const float DropDuration = 0.5f;

    /// <summary>Shows the letter; set in the template.</summary>
    public TextLabel? text;

    private GroupFader? _fader;

    protected override void OnCreate()
    {
        _fader = GetComponent<GroupFader>();
        if (text is not null)
            Singleton.Live(LXGameSettings.instance)?.ApplyDefaultFont(text);
    }

    /// <summary>Fades the letter in from the fader's alpha and moves it from where it was put to the tile's centre.</summary>
    public void Appear()
    {
        SceneObject.CancelTweens();
        _fader?.TweenAlpha(1f, DropDuration);
        SceneObject.TweenMoveLocal(Vector3.Zero, DropDuration).SetEase(Ease.InOutSine);
    }
}
