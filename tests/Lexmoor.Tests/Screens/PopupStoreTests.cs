/*
 * Checks the store popup's coin payments, its single static instance and the video offer. The
 * stage's first scene holds the saved coins that a test sets, and the popup scene then builds the
 * store that reads them. Payments are compared in the saved record and in the labels, which follow
 * different rules: the coin label grows with each call, while the balance shows only the current
 * amount.
 */
using Lexmoor.Composition;
using Lexmoor.Screens;

namespace Lexmoor.Tests.Screens;

public sealed class PopupStoreTests
{
    [Fact]
    public void The_level_coin_pays_five_and_extends_the_coin_text_each_time()
    {
        using var stage = new PopupStage(before: s => s.coins = 100);
        var store = LXPopupStore.instance!;
        Assert.Same(stage.Store.GetComponent<LXPopupStore>(), store);

        store.LevelCoin();
        Assert.Equal(105, stage.Saved.coins);
        Assert.Equal(PopupBuilders.StoreCoinPrefix + "105", store.coinLabel!.Text);

        store.LevelCoin();
        // Only the text changes: -3 is appended after 105 and 110, while the saved balance stays
        // at 110.
        store.SetCoinLabel(-3);
        Assert.Equal(110, stage.Saved.coins);
        Assert.Equal(PopupBuilders.StoreCoinPrefix + "105110-3", store.coinLabel.Text);
    }

    [Fact]
    public void The_first_started_store_popup_keeps_the_role_until_it_is_destroyed()
    {
        using var stage = new PopupStage();
        var first = LXPopupStore.instance!;
        var second = stage.Host.Engine.CreateObject("Second").AddComponent<LXPopupStore>();
        stage.Host.Step();
        Assert.Same(first, LXPopupStore.instance);
        // The later popup is not destroyed for coming second; it just does not become the
        // instance.
        Assert.True(second.IsAlive);

        first.SceneObject.Destroy();
        // The destruction must take effect before the third popup starts. The second is still
        // alive but does not inherit the role, so the third gets it.
        stage.Host.Step();
        var third = stage.Host.Engine.CreateObject("Third").AddComponent<LXPopupStore>();
        stage.Host.Step();
        Assert.Same(third, LXPopupStore.instance);
    }

    [Fact]
    public void The_video_button_says_when_nothing_is_ready_and_pays_once_a_video_was_watched()
    {
        using var stage = new PopupStage(before: s => s.coins = 10);
        var button = stage.StoreView.Video;
        var caption = stage.StoreView.Offer.caption!;
        stage.Open(stage.Store);
        Assert.Equal("10", stage.StoreView.Balance.Text);
        Assert.False(button.Interactable);
        Assert.Contains("No video is ready", caption.Text, StringComparison.Ordinal);

        stage.Host.Run(2f); // the simulated services load
        Assert.True(button.Interactable);
        stage.Tap(button.SceneObject);

        var ad = stage.Host.Engine.FindObject(AdsOverlayBuilder.ScreenName)!;
        Assert.True(ad.ActiveInHierarchy);
        // The video has to play long enough to count as watched before Close is tapped; the reward
        // of 50 then takes the balance from 10 to 60.
        stage.Host.Run(6.5f);
        stage.Tap(ad.Find("Close")!);
        Assert.Equal(60, stage.Saved.coins);
        Assert.Equal("60", stage.StoreView.Balance.Text); // no controller here: the label follows the record
        Assert.False(ad.ActiveSelf);
    }
}
