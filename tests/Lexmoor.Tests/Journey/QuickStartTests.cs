using Lexmoor.Composition;
using Lexmoor.Gameplay;
using Lexmoor.Model;
using Lexmoor.Platform.Hosting;
using Lexmoor.Scene;
using Lexmoor.Tests.Audio;
using Lexmoor.Tests.Gameplay;
using Lexmoor.Tests.Menu;

namespace Lexmoor.Tests.Journey;

/// <summary>How fast a player reaches a letter: a new player from the first scene of the run, a returning one from
/// the menu; and the first level's hand, which shows the first word until the player spells one.</summary>
[Collection("Engine")]
public sealed class QuickStartTests
{
    private static LXTutorialHand? Hand(HeadlessHost host) => GamePlayView.Of(host.Engine)!.TutorialHand;

    private static void Spell(HeadlessHost host, string word)
    {
        var circles = LXGamePlay.instance!.letterBoard!.Letters;
        var used = new List<Lexmoor.Wheel.LXLetterCircle>();
        foreach (var ch in word)
            used.Add(circles.First(c => c.letter == ch.ToString() && !used.Contains(c)));
        host.PointerMove(host.ScreenPointOf(used[0].SceneObject));
        host.Press(host.ScreenPointOf(used[0].SceneObject));
        foreach (var circle in used.Skip(1))
            host.DragTo(host.ScreenPointOf(circle.SceneObject));
        host.Release();
    }

    [Fact]
    public void A_new_player_starts_in_the_first_level_and_one_press_gives_the_wheel_and_its_hand()
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost(GameScenes.Register, folder.Path);
        SoundHost.BindClips(host.Engine);
        PersistentServices.Create(host.Engine, MenuHost.DefaultChapters(), GamePlayHost.Config);
        host.StartScene(GameStart.FirstScene(host.Engine));
        host.Step();
        Assert.Equal(SceneNames.GamePlay, host.Engine.ActiveScene);
        Assert.Equal(new LXSelectedLevel(0, 0), LXGameManager.instance!.selectedLevel);

        // The one text panel; its button is the only press before the wheel.
        var howToPlay = GamePlayView.Of(host.Engine)!.HowToPlay;
        Assert.True(howToPlay.Panel.IsOpen);
        host.Click(howToPlay.Button);
        host.Run(1.5f);
        Assert.False(Hand(host)!.IsShowing); // not before the wheel has waited untouched a moment
        host.Run(LXTutorialHand.IdleSeconds + 0.1f);
        var game = LXGamePlay.instance!;
        Assert.True(game.enable);
        var hand = Hand(host)!;
        Assert.True(hand.IsShowing);
        // It traces the shortest word, letter by letter, and moves from circle to circle.
        Assert.Equal("TEA", string.Concat(hand.Path.Select(c => c.letter)));
        var before = hand.hand!.Position;
        host.Run(1f);
        Assert.NotEqual(before, hand.hand.Position);

        // The player's own drag sends it away for good.
        Spell(host, "TEN");
        host.Run(3f);
        Assert.True(hand.IsDone);
        Assert.False(hand.IsShowing);
    }

    [Fact]
    public void A_player_who_has_been_on_the_menu_opens_there()
    {
        using var menu = new MenuHost();
        Assert.Equal(SceneNames.Menu, GameStart.FirstScene(menu.Engine));
    }

    [Fact]
    public void A_returning_player_opens_in_their_chapter_and_one_press_starts_their_level()
    {
        using var first = new MenuHost(prepare: m =>
        {
            foreach (var level in new[] { new LXSelectedLevel(0, 0), new LXSelectedLevel(0, 1) })
            {
                m.Manager.selectedLevel = level;
                m.Settings.AddCompletedLevel();
            }
        });
        first.Host.Step();
        var folder = first.DataFolder;
        first.Host.Dispose();

        using var menu = new MenuHost(dataFolder: folder);
        // A cold start: the menu wears the second chapter's colours and level select opens on it.
        Assert.Equal(new LXSelectedLevel(1, 0), menu.Manager.selectedLevel);
        Assert.Equal(menu.Manager.chapters[1].chapterTheme.backgroundColor, menu.Engine.Camera.BackgroundColor);
        menu.Host.Run(1.8f);
        var view = MenuView.Of(menu.Engine)!;
        var resume = view.Continue;
        Assert.Equal("Level 2-1", resume.label!.Text);
        var coins = view.CoinCount;
        Assert.Equal(menu.Settings.coins.ToString(System.Globalization.CultureInfo.InvariantCulture), coins.Text);

        menu.Host.Click(resume);
        menu.Host.Run(1f);
        Assert.Equal(SceneNames.GamePlay, menu.Engine.ActiveScene);
        Assert.Equal(new LXSelectedLevel(1, 0), menu.Manager.selectedLevel);
        Assert.Equal(2, menu.Pref(LXPreferenceKeys.CurrentLvl));
        // No hand past the first level.
        Assert.Null(Hand(menu.Host));
    }
}
