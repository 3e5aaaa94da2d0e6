using System.Numerics;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;

namespace Lexmoor.Wheel;

/// <summary>
/// How a letter circle looks: the letter fills the circle at every size the board gives it, and while the circle is
/// selected its highlight shows (the toggle switches that graphic) and the letter turns white. Display only: the
/// circle's "background" colour, which the selection line takes, never changes.
/// </summary>
public sealed class LetterCircleLook : Component
{
    /// <summary>The letter's font size as a share of the circle's height.</summary>
    public const float LetterShare = 0.85f;

    /// <summary>The highlight grows from this share of its size when the circle is selected.</summary>
    public const float PopFrom = 0.82f;

    /// <summary>How long the highlight takes to grow in.</summary>
    public const float PopDuration = 0.12f;

    /// <summary>The highlight graphic; set in the template.</summary>
    public Image? highlight;

    /// <summary>The letter; set in the template.</summary>
    public TextLabel? text;

    /// <summary>The letter's colour while not selected; set in the template.</summary>
    public Color ink = Color.Black;

    /// <summary>The letter's colour while selected; set in the template.</summary>
    public Color selectedInk = Color.White;

    private readonly Action<bool> _onToggled;
    private Toggle? _toggle;
    private UIRect? _rect;
    private Vector2 _fittedSize;

    public LetterCircleLook() => _onToggled = Show;

    protected override void OnCreate()
    {
        _rect = GetComponent<UIRect>();
        _toggle = GetComponent<Toggle>();
        if (_toggle is not null)
        {
            _toggle.OnGraphic = highlight;
            _toggle.OnValueChanged.Subscribe(_onToggled);
        }
        if (text is not null)
            text.Color = _toggle is { IsOn: true } ? selectedInk : ink;
        Fit();
    }

    // The board sizes the circle right after cloning it, so the fit is checked again from the first frame on.
    protected override void OnStart() => Fit();

    protected override void OnUpdate()
    {
        if (_rect is not null && _rect.Size != _fittedSize)
            Fit();
    }

    protected override void OnDestroy() => _toggle?.OnValueChanged.Unsubscribe(_onToggled);

    /// <summary>Takes a new ink and highlight, showing the right one for the circle's state.</summary>
    public void Recolour(Color newInk, Color accent)
    {
        ink = newInk;
        if (highlight is not null)
            highlight.Color = accent;
        if (text is not null)
            text.Color = _toggle is { IsOn: true } ? selectedInk : ink;
    }

    private void Fit()
    {
        if (_rect is null)
            return;
        _fittedSize = _rect.Size;
        if (text is not null)
            text.FontSize = MathF.Min(_fittedSize.X, _fittedSize.Y) * LetterShare;
    }

    private void Show(bool on)
    {
        if (text is not null)
            text.Color = on ? selectedInk : ink;
        if (!on || highlight is null)
            return;
        var pop = highlight.SceneObject;
        pop.CancelTweens();
        pop.LocalScale = new Vector3(PopFrom);
        pop.TweenScale(1f, PopDuration).SetEase(Ease.OutBack);
    }
}
