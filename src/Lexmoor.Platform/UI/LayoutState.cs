namespace Lexmoor.Platform.UI;

/// <summary>Whether a layout or fitter has a change to lay out, and whether its pass is running now. A mark also
/// remembers the text measurer the last pass measured with, so that a new measurer lays everything out again.</summary>
internal sealed class LayoutState
{
    private bool _marked = true;
    private ITextMeasurer? _measuredWith;

    public bool IsMarked => _marked || !ReferenceEquals(_measuredWith, TextLabel.Measurer);

    public bool IsRunning { get; private set; }

    public void Mark() => _marked = true;

    public void Begin()
    {
        _marked = false;
        _measuredWith = TextLabel.Measurer;
        IsRunning = true;
    }

    public void End() => IsRunning = false;
}
