namespace Lexmoor.Desktop.Window;

/// <summary>
/// Matches the left-button presses the X server reported on our own connection against the presses raylib saw,
/// and owes the game a click for each press whose release came before raylib's next poll: raylib keeps only the
/// button's state, so such a quick click (a touchpad tap, say) leaves no trace there at all.
/// </summary>
/// <remarks>
/// Both connections hear of a press at about the same time, but either may poll first, so raylib can see a press a
/// frame before or after us. Our presses therefore count one frame late, so raylib always gets the first chance to
/// report them, and a press raylib saw before us is kept on the other side of the ledger for a few frames only.
/// </remarks>
internal sealed class QuickClickLedger
{
    /// <summary>How long a press raylib saw may wait for ours before it is forgotten.</summary>
    private const int AheadFrames = 3;

    private int _owed;
    private int _heard;
    private int _aheadFor;

    /// <summary>
    /// Takes one frame: <paramref name="heardPresses"/> left presses our connection read since the last frame,
    /// whether our last word on the button left it down, and what raylib saw. Returns true when the game is owed a
    /// click in this frame. <paramref name="counts"/> is false while the window has no focus or the pointer is
    /// outside it: presses then belong to other windows and the ledger starts over.
    /// </summary>
    public bool Frame(bool counts, int heardPresses, bool heardDown, bool raylibPressed, bool raylibDown)
    {
        if (!counts)
        {
            Reset();
            return false;
        }

        _owed += _heard;
        _heard = heardPresses;
        if (raylibPressed)
            _owed--;
        if (_owed < 0)
        {
            if (++_aheadFor > AheadFrames)
            {
                _owed = 0;
                _aheadFor = 0;
            }
        }
        else
        {
            _aheadFor = 0;
        }

        // While either side still holds the button the click is not over: raylib may yet report it as a real one.
        if (_owed <= 0 || heardDown || raylibDown)
            return false;
        _owed--;
        return true;
    }

    public void Reset()
    {
        _owed = 0;
        _heard = 0;
        _aheadFor = 0;
    }
}
