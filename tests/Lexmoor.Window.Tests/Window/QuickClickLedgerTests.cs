using Lexmoor.Desktop.Window;

namespace Lexmoor.Window.Tests.Window;

/// <summary>
/// Frame by frame, what our raw connection heard and what raylib saw, and whether the game is owed a click. Each
/// frame is written "presses heard, heard down (D or -), raylib pressed (P or -), raylib down (D or -)" and the
/// expected frames that owe a click are marked with a trailing "!".
/// </summary>
public class QuickClickLedgerTests
{
    [Theory]
    // A press and release between two polls: raylib never sees it; the click is owed once both sides let go.
    [InlineData("1-- --", "0-- --!", "0-- --")]
    // The press and release straddle our drains, raylib still missed them.
    [InlineData("1D- --", "0-- --!", "0-- --")]
    // A slow click: raylib sees the press in the same frame as we do, or a frame later; nothing is owed.
    [InlineData("1D- PD", "0D- -D", "0-- --", "0-- --")]
    [InlineData("1D- --", "0D- PD", "0-- --", "0-- --")]
    // raylib polls first and sees the press a frame before our connection hears it.
    [InlineData("0-- PD", "1D- -D", "0-- --", "0-- --", "0-- --")]
    // A quick double tap lost in one frame owes two clicks.
    [InlineData("2-- --", "0-- --!", "0-- --!", "0-- --")]
    // A click owed while raylib holds a new press waits for that press to end.
    [InlineData("1-- --", "1D- PD", "0D- -D", "0-- --!", "0-- --")]
    public void Owes_a_click_only_for_presses_raylib_missed(params string[] frames)
    {
        var ledger = new QuickClickLedger();
        for (var i = 0; i < frames.Length; i++)
        {
            var f = frames[i];
            var owed = ledger.Frame(true, f[0] - '0', f[1] == 'D', f[4] == 'P', f[5] == 'D');
            Assert.True(owed == f.EndsWith('!'), $"frame {i} ({f}) owed {owed}");
        }
    }

    [Fact]
    public void Presses_heard_outside_the_window_are_forgotten()
    {
        var ledger = new QuickClickLedger();
        ledger.Frame(false, 1, false, false, false);
        Assert.False(ledger.Frame(false, 0, false, false, false));
        Assert.False(ledger.Frame(true, 0, false, false, false));

        // Heard while focused, but the pointer left before the click could be owed.
        ledger.Frame(true, 1, false, false, false);
        ledger.Frame(false, 0, false, false, false);
        Assert.False(ledger.Frame(true, 0, false, false, false));
    }

    [Fact]
    public void A_press_only_raylib_saw_does_not_swallow_a_later_missed_click()
    {
        var ledger = new QuickClickLedger();
        ledger.Frame(true, 0, false, true, true);
        for (var i = 0; i < 6; i++)
            ledger.Frame(true, 0, false, false, false);
        ledger.Frame(true, 1, false, false, false);
        Assert.True(ledger.Frame(true, 0, false, false, false));
    }
}
