using System.Globalization;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;

namespace Lexmoor.Screens;

/// <summary>
/// The progress ring of the level-completed screen: a radial fill and a percentage label ("37.50%"), both showing
/// one value from 0 to 1 that a value tween can animate.
/// </summary>
public sealed class LXDiagramma : Component
{
    /// <summary>The ring whose fill amount shows the value.</summary>
    public Image? progress;

    /// <summary>Shows the value as a percentage with two decimals.</summary>
    public TextLabel? label;

    private readonly Action<float> _setValue;
    private float _value;

    public LXDiagramma() => _setValue = v => value = v;

    /// <summary>The value shown, 0 to 1; setting it clamps it and updates the label and the fill.</summary>
    public float value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(value, 0f, 1f);
            if (label is not null)
            {
                // Formatted into a buffer: the ring animates every frame of its fill.
                Span<char> text = stackalloc char[24];
                if ((_value * 100f).TryFormat(text, out var written, "N2", CultureInfo.InvariantCulture))
                {
                    text[written++] = '%';
                    label.SetText(text[..written]);
                }
            }
            if (progress is not null)
                progress.FillAmount = _value;
        }
    }

    /// <summary>Animates the value from where it is to <paramref name="v"/> over <paramref name="duration"/> seconds,
    /// ease-in-out sine.</summary>
    public Tween SetValue(float v, float duration) =>
        SceneObject.TweenValue(_value, v, duration, _setValue).SetEase(Ease.InOutSine);
}
