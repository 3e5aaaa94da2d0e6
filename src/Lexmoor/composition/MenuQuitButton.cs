using System.Numerics;
using Lexmoor.Model;
using Lexmoor.Platform.Graphics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;
using static Lexmoor.Composition.PopupWidgets;

namespace Lexmoor.Composition;

/// <summary>The main menu's Quit button, small at the foot of the screen below the row of round buttons: it saves and ends
/// the run, as Ctrl+Q does.</summary>
public static class MenuQuitButton
{
    public const string Name = "Quit";

    public static readonly Vector2 At = new(0f, -884f);

    public static Button Add(SceneObject menu, LXChapterTheme theme, LXMenuAction action)
    {
        ArgumentNullException.ThrowIfNull(menu);
        ArgumentNullException.ThrowIfNull(theme);
        var face = theme.buttonColor;
        var button = MenuScene.Tap(Pill(menu, Name, "Quit", At, new Vector2(200f, 76f), face, MenuScene.Darker(face), Color.White));
        if (button.SceneObject.Find("Text")?.GetComponent<TextLabel>() is { } caption)
            caption.FontSize = 38f;
        var engine = menu.Engine;
        button.OnClick.Subscribe(engine.Focus.RequestQuit);
        var show = button.SceneObject.AddComponent<MenuQuitShow>();
        show.menu = action;
        show.fader = button.SceneObject.AddComponent<GroupFader>();
        show.fader.Alpha = 0f;
        return button;
    }
}
