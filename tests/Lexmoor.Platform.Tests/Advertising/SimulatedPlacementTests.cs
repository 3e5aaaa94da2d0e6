/*
 * Tests the advertising service that works by placement name and loads by itself. After Initialize
 * the placements load without being asked, a show uses one up and reports a single result through
 * its callback, and the placement then loads again. The tests move the clock past each delay and
 * check readiness, the results and the taps that reach the game.
 */
using Lexmoor.Platform.Advertising;

namespace Lexmoor.Platform.Tests.Advertising;

[Collection("Engine")]
public sealed class SimulatedPlacementTests
{
    [Theory]
    [InlineData("rewardedVideo", "finish", ShowResult.Finished)]
    [InlineData("rewardedVideo", "skip", ShowResult.Skipped)]
    [InlineData("broken", "wait", ShowResult.Failed)]
    public void A_placement_reports_its_outcome_once_and_loads_again(string placement, string player, ShowResult expected)
    {
        // The placements are listed here so that "broken" exists and loads normally; only showing
        // it fails.
        using var stage = new AdStage(new SimulatedAdSettings
        {
            LoadSeconds = 1f, VideoSeconds = 3f, SkipAfterSeconds = 1f, FailAfterSeconds = 0.5f,
            FailShow = name => name == "broken", Placements = ["video", "rewardedVideo", "broken"],
        });
        var service = stage.Ads.Placements;
        Assert.False(service.IsReady(placement));
        service.Initialize("game");
        stage.Host.Run(1.1f);
        Assert.True(service.IsReady(placement));

        var results = new List<ShowResult>();
        service.Show(placement, new ShowOptions { ResultCallback = results.Add });
        // The placement is used up as soon as it is shown, not when it closes.
        Assert.False(service.IsReady(placement));
        if (player == "skip")
        {
            stage.Host.Run(1.1f);
            stage.Tap(AdStage.SkipPoint);
        }
        else
        {
            // 3.1 seconds covers the 3 second video and the failure at 0.5; both then wait for a
            // tap on close.
            stage.Host.Run(3.1f);
            stage.Tap(AdStage.ClosePoint);
        }
        Assert.Equal(0, stage.GameClicks);
        stage.Tap(AdStage.ClosePoint); // now reaches the game

        // Compared only after the extra tap, so a second callback would show up as a second entry.
        Assert.Equal([expected], results);
        Assert.Equal(1, stage.GameClicks);
        // The reload takes 1 second again, with no call from the game.
        stage.Host.Run(1.1f);
        Assert.True(service.IsReady(placement));
    }

    [Fact]
    public void A_placement_that_is_not_ready_fails_at_once_and_a_failed_load_is_tried_again()
    {
        // Counts load attempts: the first two see 0 and 1 and fail, later ones succeed. With two
        // placements loading, each fails once.
        var failures = 0;
        using var stage = new AdStage(new SimulatedAdSettings
        {
            LoadSeconds = 1f, PlacementRetrySeconds = 4f, FailLoad = _ => failures++ < 2,
        });
        var service = stage.Ads.Placements;
        var results = new List<ShowResult>();
        // Not initialised yet, so the callback has to run inside Show, before any frame.
        service.Show("video", new ShowOptions { ResultCallback = results.Add });
        Assert.Equal([ShowResult.Failed], results);

        service.Initialize("game");
        stage.Host.Run(1.1f);
        Assert.False(service.IsReady("video"));
        Assert.False(service.IsReady("rewardedVideo"));
        // Loads that fail at 1 second are retried 4 seconds later and take 1 more, so they are
        // ready at about 6; the clock now reaches 6.1.
        stage.Host.Run(5f); // the retries load
        Assert.True(service.IsReady("video"));
        Assert.True(service.IsReady("rewardedVideo"));

        // With no name given the service picks a placement itself.
        service.Show();
        Assert.Equal(AdOverlayMode.Video, stage.Overlay.Mode);
    }
}
