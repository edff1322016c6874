/*
 * Checks the tween shortcuts on Image, Label and CanvasGroup: which part of the component they
 * write, where they end, and what kills them. Tweens are started on components of a TestEngine and
 * advanced by hand with StepTweens, so no real time passes.
 */
using Brindle.Engine.Components;
using Brindle.Engine.Tests.TestSupport;
using Brindle.Engine.Tweens;

namespace Brindle.Engine.Tests.Tweens;

public class ComponentTweenShortcutTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Fading_a_graphic_moves_only_its_alpha()
    {
        var image = _engine.AddNode().AddComponent<Image>();
        var label = _engine.AddNode().AddComponent<Label>();
        image.Color = new Color(1f, 0f, 0f, 0f);
        label.Color = new Color(0f, 0f, 1f, 1f);

        image.DoFade(1f, 1f).SetEase(Ease.Linear);
        label.DoFade(0f, 1f).SetEase(Ease.Linear);
        _engine.StepTweens(0.25f);
        // The fade has to re-read the colour at each step and replace only alpha; writing back a
        // colour stored at the start would reset G to 0.
        image.Color = image.Color with { G = 1f }; // a colour change meanwhile survives the fade
        _engine.StepTweens(0.25f);

        Assert.Equal(new Color(1f, 1f, 0f, 0.5f), image.Color);
        Assert.Equal(new Color(0f, 0f, 1f, 0.5f), label.Color);
    }

    [Fact]
    public void Colour_fill_and_group_alpha_reach_their_ends()
    {
        var node = _engine.AddNode();
        var image = node.AddComponent<Image>();
        var group = node.AddComponent<CanvasGroup>();
        var label = _engine.AddNode().AddComponent<Label>();
        image.FillAmount = 0f;

        image.DoColor(new Color(0.48f, 0.48f, 0.48f), 0.08f);
        image.DoFillAmount(0.75f, 0.5f);
        group.DoFade(0f, 0.3f);
        label.DoColor(Color.Black, 0.2f);
        // Three steps make 0.75 s, beyond the longest tween of 0.5 s. The first step alone
        // overshoots the 0.08 s colour tween, which must still stop exactly on its end value.
        _engine.StepTweens(0.25f, 3);

        Assert.Equal(new Color(0.48f, 0.48f, 0.48f), image.Color);
        Assert.Equal(0.75f, image.FillAmount);
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(Color.Black, label.Color);
    }

    [Fact]
    public void Component_tweens_answer_to_the_component_not_the_node()
    {
        var node = _engine.AddNode();
        var group = node.AddComponent<CanvasGroup>();
        var fade = group.DoFade(0f, 1f);
        var scale = node.DoScale(2f, 1f);

        // The count is 1 because the fade's target is the CanvasGroup, so killing by node reaches
        // only the scale tween.
        Assert.Equal(1, node.DoKill());
        Assert.True(fade.IsActive);
        Assert.False(scale.IsActive);

        group.Destroy();
        Assert.False(fade.IsActive);
    }
}
