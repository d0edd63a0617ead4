/*
 * Pins down what a signal promises its listeners: order, single calls, changes made during a
 * dispatch, errors and memory. The tests record calls in a list or an array and compare the result
 * exactly. Some signals are made with new and stand alone, while others come from a context's
 * bindings; the difference decides whether a listener's error is logged by the run or thrown to
 * the caller.
 */
using Orvo.Injection;
using Orvo.Tests.Host;

namespace Orvo.Tests.Injection;

public sealed class SignalTests
{
    [Fact]
    public void Dispatch_calls_the_listeners_at_once_in_order_and_once_listeners_only_once()
    {
        var heard = new List<string>();
        var signal = new Signal<string, int>();
        Action<string, int> second = (text, number) => heard.Add($"second {text} {number}");
        signal.AddListener((text, number) => heard.Add($"first {text} {number}"));
        signal.AddListener(second);
        // Adding the same delegate again has no effect: it is heard once for "a", and one
        // RemoveListener silences it for "b".
        signal.AddListener(second);
        signal.AddOnce((text, _) => heard.Add($"once {text}"));

        signal.Dispatch("a", 1);
        signal.RemoveListener(second);
        signal.Dispatch("b", 2);

        Assert.Equal(["first a 1", "second a 1", "once a", "first b 2"], heard);
    }

    [Fact]
    public void A_listener_removed_by_an_earlier_one_during_a_dispatch_is_not_called()
    {
        var heard = new List<string>();
        var signal = new Signal();
        Action late = () => heard.Add("late");
        signal.AddListener(() =>
        {
            heard.Add("early");
            signal.RemoveListener(late);
            // Added in the middle of a dispatch, so it waits for the next one. The second dispatch
            // adds another, which waits in turn, so "added" is heard once and not twice.
            signal.AddListener(() => heard.Add("added"));
        });
        signal.AddListener(late);

        signal.Dispatch();
        Assert.Equal(["early"], heard);
        signal.Dispatch();
        Assert.Equal(["early", "early", "added"], heard);
    }

    [Fact]
    public void An_error_in_a_listener_is_logged_with_its_stack_and_the_other_listeners_still_run()
    {
        using var run = new EngineFixture();
        var context = TestContext.Start(run, c => c.Bindings.Singleton<Signal<int>>());
        var signal = context.Bindings.Get<Signal<int>>();
        var heard = new List<int>();
        signal.AddListener(_ => throw new InvalidOperationException("boom"));
        signal.AddListener(heard.Add);

        signal.Dispatch(3);

        Assert.Equal([3], heard);
        var error = Assert.Single(run.Runtime.Log.Errors);
        Assert.Contains("InvalidOperationException: boom", error);
        // The throwing lambda lives in this class, so its name in the entry shows that the stack
        // was logged too.
        Assert.Contains("SignalTests", error);
    }

    [Fact]
    public void A_signal_no_run_made_still_calls_every_listener_then_throws_the_first_error()
    {
        var heard = new List<int>();
        var signal = new Signal<int>();
        signal.AddListener(_ => throw new InvalidOperationException("first"));
        signal.AddListener(_ => throw new InvalidOperationException("second"));
        signal.AddListener(heard.Add);

        // The throw comes only after the whole round: the last listener has its value although two
        // before it failed, and the second error is not the one reported.
        var error = Assert.Throws<InvalidOperationException>(() => signal.Dispatch(1));
        Assert.Equal("first", error.Message);
        Assert.Equal([1], heard);
    }

    [Fact]
    public void Dispatching_to_listeners_allocates_nothing()
    {
        using var run = new EngineFixture();
        var context = TestContext.Start(run, c => c.Bindings.Singleton<Signal<float>>());
        var signal = context.Bindings.Get<Signal<float>>();
        var sums = new float[8];
        for (var i = 0; i < sums.Length; i++)
        {
            // A copy for each listener. Closures over i itself would share one variable, which
            // ends at 8, outside the array.
            var slot = i;
            signal.AddListener(value => sums[slot] += value);
        }
        // A first dispatch outside the measurement, so one-time costs don't count. It also adds 1
        // to each sum, hence 1 + 1000 = 1001 at the end.
        signal.Dispatch(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
            signal.Dispatch(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(sums, sum => Assert.Equal(1001, sum));
    }
}
