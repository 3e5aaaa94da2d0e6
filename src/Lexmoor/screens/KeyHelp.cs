using Lexmoor.Platform.Input;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;

namespace Lexmoor.Screens;

/// <summary>
/// The overlay that lists every key of the game, over every scene: F1 or "?" opens it and closes it again, so does
/// Escape or a click on its close control. While it is up it keeps the keyboard to itself, so nothing under it
/// plays or closes with the same press.
/// </summary>
public sealed class KeyHelp : Component
{
    /// <summary>The overlay's popup, set by the builder.</summary>
    public PopupPanel? panel;

    /// <summary>The key names, one row each, set by the builder; filled from <see cref="KeyHelpText"/> on opening.</summary>
    public TextLabel[] keyLabels = [];

    /// <summary>What each key does, beside <see cref="keyLabels"/>.</summary>
    public TextLabel[] meaningLabels = [];

    /// <summary>The closing paragraph: what the game offers for comfort.</summary>
    public TextLabel? footer;

    public bool IsShown => panel is { IsShown: true };

    protected override void OnUpdate()
    {
        var keyboard = Engine.Pointer.Keyboard;
        var toggle = keyboard.WasPressed(Key.F1) || keyboard.WasPressed(Key.F1, KeyModifiers.Shift)
            || keyboard.WasPressed(Key.Slash, KeyModifiers.Shift);
        if (IsShown)
        {
            if (toggle || keyboard.WasPressed(Key.Escape))
                Hide();
            keyboard.ConsumeAll();
            return;
        }
        if (toggle)
        {
            keyboard.ConsumeAll();
            Show();
        }
    }

    public void Show()
    {
        if (panel is null || IsShown)
            return;
        var rows = KeyHelpText.Rows(Engine.Preferences);
        for (var i = 0; i < keyLabels.Length && i < meaningLabels.Length; i++)
        {
            var (keys, meaning) = i < rows.Count ? rows[i] : (string.Empty, string.Empty);
            keyLabels[i].Text = keys;
            meaningLabels[i].Text = meaning;
        }
        if (footer is not null)
            footer.Text = KeyHelpText.Comfort;
        panel.Show();
    }

    public void Hide() => panel?.Hide();
}
