/*
 * Pins down how Bindable reports changes and follows another bindable. Watch records the events of
 * a value as old and new pairs, and the tests compare that record with the expected sequence.
 */
using Brindle.Game.Game;

namespace Brindle.Game.Tests.Game;

public sealed class BindableTests
{
    /// <summary>
    /// The current value is not recorded on subscribing, so the list starts empty and holds just
    /// later changes.
    /// </summary>
    private static List<(int Old, int New)> Watch(IReadOnlyBindable<int> value)
    {
        var heard = new List<(int, int)>();
        value.ValueChanged += change => heard.Add((change.OldValue, change.NewValue));
        return heard;
    }

    [Theory]
    [InlineData(new[] { 5 }, "0>5")]
    [InlineData(new[] { 0 }, "")] // the same value is no change
    [InlineData(new[] { 5, 5, 7 }, "0>5 5>7")]
    [InlineData(new[] { 5, 0 }, "0>5 5>0")]
    public void Watchers_hear_every_change_once_with_the_old_and_new_value(int[] sets, string expected)
    {
        var value = new Bindable<int>();
        var heard = Watch(value);

        foreach (var v in sets) value.Value = v;

        Assert.Equal(expected, string.Join(" ", heard.Select(h => $"{h.Old}>{h.New}")));
    }

    [Fact]
    public void A_follower_takes_its_sources_value_and_drops_the_old_source_when_it_follows_another()
    {
        var first = new Bindable<int>(3);
        var second = new Bindable<int>(10);
        var follower = new Bindable<int>();
        var heard = Watch(follower);

        // Binding copies the source's value at once, which watchers hear as the change 0 to 3.
        follower.BindTo(first);
        first.Value = 4;
        follower.BindTo(second);
        first.Value = 99; // no longer followed
        second.Value = 11;
        // Binding to null ends the following but keeps the last value, so 11 stays and the later
        // 12 is not heard.
        follower.BindTo(null);
        second.Value = 12;

        Assert.Equal([(0, 3), (3, 4), (4, 10), (10, 11)], heard);
        Assert.Equal(11, follower.Value);
    }
}
