using System.Numerics;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;
using static Lexmoor.Desktop.Demo.DemoWidgets;

namespace Lexmoor.Desktop.Demo;

/// <summary>
/// The pause card over a dark scrim, on a six-second cycle: hidden for three seconds, then it fades and
/// scales in and stays for three. Built active behind a group fader, as the game's panels are.
/// </summary>
internal static class DemoPanel
{
    public const float HiddenSeconds = 3f;
    public const float ShownSeconds = 3f;
    public const float FadeSeconds = 0.25f;

    /// <summary>Builds the panel; a click on <paramref name="pause"/> opens it, Resume and close shut it.</summary>
    public static void Build(SceneObject canvas, Button pause)
    {
        var panel = Rect(canvas, "Pause Panel", Vector2.Zero, new Vector2(1080f, 1920f));
        var fader = panel.AddComponent<GroupFader>();
        fader.Alpha = 0f;
        fader.BlocksInput = false; // hidden, the panel lets every press through to the game
        var scrim = Rect(panel, "Scrim", Vector2.Zero, new Vector2(4000f, 4000f));
        Shape(scrim, ImageShape.Rectangle, DemoPalette.Scrim).RaycastTarget = true; // shown, it stops presses below

        var card = Rect(panel, "Card", new Vector2(0f, 80f), new Vector2(760f, 620f));
        var face = Shape(card, ImageShape.RoundedRectangle, DemoPalette.Card, 32f);
        face.Shadow = SoftShadow(20f, 30f, new Raylib_cs.Color(0, 0, 0, 90));
        Label(card, "Title", "Paused", FontFace.Display, 80f, DemoPalette.Ink, new Vector2(0f, 210f), new Vector2(760f, 120f));
        var body = Label(card, "Body", "Take a breath. The puzzle waits.", FontFace.UiBody, 40f, DemoPalette.InkSoft, new Vector2(0f, 90f), new Vector2(680f, 100f));
        body.WordWrap = true;

        var resume = Rect(card, "Resume", new Vector2(0f, -52f), new Vector2(480f, 120f));
        var resumeFace = Shape(resume, ImageShape.RoundedRectangle, DemoPalette.Accent, 60f);
        resumeFace.LowerEdge = new ImageEdge(8f, P(DemoPalette.AccentEdge));
        var resumeButton = resume.AddComponent<Button>();
        resumeButton.TargetGraphic = resumeFace;
        Label(resume, "Text", "Resume", FontFace.UiBold, 56f, Raylib_cs.Color.White, Vector2.Zero, new Vector2(480f, 120f));

        var close = RoundButton(card, "Close", new Vector2(314f, 240f), 80f, "close", DemoPalette.InkSoft, DemoPalette.Ink);
        RoundButton(card, "Sound", new Vector2(-150f, -220f), 110f, "sound", DemoPalette.Accent, DemoPalette.AccentEdge);
        RoundButton(card, "Music", new Vector2(0f, -220f), 110f, "music", DemoPalette.Accent, DemoPalette.AccentEdge);
        var home = RoundButton(card, "Back", new Vector2(150f, -220f), 110f, "back", DemoPalette.Accent, DemoPalette.AccentEdge);
        home.Interactable = false; // shows the disabled state

        var cycle = panel.AddComponent<PanelCycle>();
        cycle.Setup(fader, card);
        pause.OnClick.Subscribe(cycle.OpenByPlayer);
        resumeButton.OnClick.Subscribe(cycle.CloseByPlayer);
        close.OnClick.Subscribe(cycle.CloseByPlayer);
    }

    /// <summary>Shows and hides the panel on its own until the player opens it; from then on only clicks do.</summary>
    private sealed class PanelCycle : Component
    {
        private Tween _next;
        private bool _playerDriven;

        private GroupFader? _fader;
        private SceneObject? _card;
        private Action? _show;
        private Action? _hide;

        public void Setup(GroupFader fader, SceneObject card)
        {
            _fader = fader;
            _card = card;
        }

        protected override void OnStart()
        {
            _show = Show;
            _hide = Hide;
            _next = this.DelayedCall(HiddenSeconds, _show);
        }

        public void OpenByPlayer()
        {
            _playerDriven = true;
            _next.Cancel();
            if (_fader!.Alpha < 1f)
                Show();
        }

        public void CloseByPlayer()
        {
            _playerDriven = true;
            _next.Cancel();
            Hide();
        }

        private void Show()
        {
            _fader!.BlocksInput = true;
            _fader.TweenAlpha(1f, FadeSeconds).SetEase(Ease.OutQuad);
            _card!.LocalScale = new Vector3(0.9f);
            _card.TweenScale(1f, FadeSeconds).SetEase(Ease.OutBack);
            if (!_playerDriven)
                _next = this.DelayedCall(ShownSeconds, _hide!);
        }

        private void Hide()
        {
            _fader!.BlocksInput = false;
            _fader.TweenAlpha(0f, FadeSeconds).SetEase(Ease.InQuad);
            if (!_playerDriven)
                _next = this.DelayedCall(HiddenSeconds, _show!);
        }
    }
}
