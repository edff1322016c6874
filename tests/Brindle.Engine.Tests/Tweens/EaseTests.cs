/*
 * Checks EaseFunctions.Evaluate against fixed points of each curve: both ends, the halfway value
 * and a few times off centre.
 */
using Brindle.Engine.Tweens;

namespace Brindle.Engine.Tests.Tweens;

public class EaseTests
{
    /// <summary>
    /// Read from the enum itself, so a newly added ease joins the end-point test without an edit
    /// here; the value tables below need a row by hand.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>()) data.Add(ease);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_lands_exactly_on_one(Ease ease)
    {
        // Compared without a tolerance, even for curves that overshoot on the way. Times outside 0
        // to 1 are clamped, so -0.5 gives 0 and 1.5 gives 1.
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f));
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, -0.5f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1.5f));
    }

    // Halfway values worked out by hand from the curves' definitions.
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InSine, 0.29289322f)]
    [InlineData(Ease.OutSine, 0.70710677f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InQuart, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.5f)]
    [InlineData(Ease.InBack, -0.0876975f)]
    [InlineData(Ease.OutBack, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.5f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    [InlineData(Ease.InBounce, 0.234375f)]
    [InlineData(Ease.InOutBounce, 0.5f)]
    [InlineData(Ease.OutElastic, 1.015625f)]
    [InlineData(Ease.InElastic, -0.015625f)]
    [InlineData(Ease.InOutElastic, 0.5f)]
    public void Ease_at_half_time(Ease ease, float expected)
    {
        // Matching In and Out rows mirror each other and add up to 1 at half time, as with InBack
        // and OutBack: -0.0876975 + 1.0876975.
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, 0.5f), 5);
    }

    /// <summary>
    /// InOut curves pass through 0.5 at half time whatever their power, so they need other times to
    /// tell them apart: InOutCubic at 0.25 is 4 * 0.25³ = 0.0625, and at 0.75 it is 1 - 0.0625 =
    /// 0.9375.
    /// </summary>
    [Theory]
    [InlineData(Ease.InCubic, 0.25f, 0.015625f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.OutBounce, 0.25f, 0.47265625f)]
    public void Ease_at_other_times(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t), 5);
    }
}
