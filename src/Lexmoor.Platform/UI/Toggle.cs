using Lexmoor.Platform.Core;

namespace Lexmoor.Platform.UI;

/// <summary>
/// A switch with an on state. Setting <see cref="IsOn"/> to a new value raises <see cref="OnValueChanged"/> with it;
/// setting the value it already has does nothing. A click flips it unless <see cref="ToggleOnClick"/> is off (a
/// display-only toggle, such as a letter circle's highlight). <see cref="OnGraphic"/>, when set, is enabled exactly
/// while the toggle is on.
/// </summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;
    private Graphic? _onGraphic;

    /// <summary>Listeners of every change, in both directions, given the new state.</summary>
    public Event<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetIsOnWithoutNotify(value);
            OnValueChanged.Raise(value);
        }
    }

    /// <summary>Whether a click flips the toggle.</summary>
    public bool ToggleOnClick { get; set; } = true;

    /// <summary>The graphic shown while on (a check mark, a highlight ring).</summary>
    public Graphic? OnGraphic
    {
        get => _onGraphic;
        set
        {
            _onGraphic = value;
            ShowState();
        }
    }

    /// <summary>Changes the state without raising <see cref="OnValueChanged"/> (for loading a saved state).</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        ShowState();
    }

    protected override void Clicked()
    {
        if (ToggleOnClick)
            IsOn = !_isOn;
    }

    private void ShowState()
    {
        if (_onGraphic is not null)
            _onGraphic.Enabled = _isOn;
    }
}
