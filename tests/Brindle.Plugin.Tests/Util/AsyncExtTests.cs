/*
 * Exercises a callback-driven walk over a sequence: each step receives an item and a continuation,
 * and the next item is taken only once that continuation is called. The done callback runs after
 * the last step has continued, or at once for an empty sequence. No threads or tasks are involved
 * here, so the tests can check the state directly after each call.
 */
using Brindle.Plugin.Util;

namespace Brindle.Plugin.Tests.Util;

public class AsyncExtTests
{
    [Fact]
    public void An_empty_sequence_calls_done_at_once()
    {
        var done = 0;

        Array.Empty<int>().ForEachAsync((_, _) => Assert.Fail("no step expected"), () => done++);

        Assert.Equal(1, done);
    }

    [Fact]
    public void Steps_that_continue_at_once_all_run_in_order_before_done()
    {
        var log = new List<string>();

        new[] { "a", "b", "c" }.ForEachAsync(
            (item, next) =>
            {
                log.Add(item);
                next();
            },
            () => log.Add("done"));

        Assert.Equal(["a", "b", "c", "done"], log);
    }

    [Fact]
    public void A_deferred_continuation_holds_the_next_step_until_it_is_called()
    {
        var log = new List<int>();
        Action? pending = null;
        var done = false;

        new[] { 1, 2, 3 }.ForEachAsync(
            (item, next) =>
            {
                log.Add(item);
                // Item 2 keeps its continuation instead of calling it, which suspends the walk
                // there.
                if (item == 2)
                {
                    pending = next;
                }
                else
                {
                    next();
                }
            },
            () => done = true);

        Assert.Equal([1, 2], log);
        Assert.False(done);

        // The call runs item 3 and done before it returns, so the asserts below need no waiting.
        pending!();

        Assert.Equal([1, 2, 3], log);
        Assert.True(done);
    }

    /// <summary>
    /// With no call to next, only the first of five items is visited and done never runs.
    /// </summary>
    [Fact]
    public void A_step_that_never_continues_stops_the_walk()
    {
        var steps = 0;
        var done = false;

        Enumerable.Range(0, 5).ForEachAsync((_, _) => steps++, () => done = true);

        Assert.Equal(1, steps);
        Assert.False(done);
    }

    [Fact]
    public void Elements_are_taken_only_when_the_walk_reaches_them()
    {
        var taken = 0;
        Action? pending = null;

        Produce().ForEachAsync((_, next) => pending = next, () => { });

        Assert.Equal(1, taken);
        // Resuming takes the second item, whose step stores a new continuation in pending.
        pending!();
        Assert.Equal(2, taken);

        IEnumerable<int> Produce()
        {
            for (var i = 0; i < 3; i++)
            {
                taken++;
                yield return i;
            }
        }
    }

    /// <summary>
    /// If each next call nested another step, a million items would overflow the stack and end the
    /// test process instead of failing an assert.
    /// </summary>
    [Fact]
    public void A_long_chain_of_immediate_steps_does_not_grow_the_stack()
    {
        var count = 0;
        var done = false;

        Enumerable.Range(0, 1_000_000).ForEachAsync(
            (_, next) =>
            {
                count++;
                next();
            },
            () => done = true);

        Assert.Equal(1_000_000, count);
        Assert.True(done);
    }
}
