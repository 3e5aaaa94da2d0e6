/*
 * Checks that an event raises its listeners in subscription order and tolerates changes to the
 * list while raising.
 */
using Lexmoor.Platform.Core;

namespace Lexmoor.Platform.Tests.UI;

public sealed class EventTests
{
    [Fact]
    public void Listeners_run_in_order_and_unsubscribing_while_raising_takes_effect_next_time()
    {
        var calls = new List<string>();
        var changed = new Event<int>();
        // Raising with no listeners must be harmless.
        changed.Raise(0);
        Action<int> second = v => calls.Add("second " + v);
        changed.Subscribe(v =>
        {
            calls.Add("first " + v);
            // On the second raise the listener is already gone, so this call finds nothing to
            // remove.
            changed.Unsubscribe(second);
        });
        changed.Subscribe(second);

        changed.Raise(1);
        changed.Raise(2);

        Assert.Equal(["first 1", "second 1", "first 2"], calls);
        Assert.False(changed.Unsubscribe(second));
        Assert.Equal(1, changed.ListenerCount);
    }
}
