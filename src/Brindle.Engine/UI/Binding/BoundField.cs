/*
 * Carries single values from a props record to the elements on screen. Create looks at the kind in
 * the plan, finds the component that kind needs on the element and returns the matching private
 * subclass, which keeps hold of that component. From then on Push reads the field through one of
 * the plan's typed readers and writes the result to the component, so no component lookup is
 * repeated per push. Nested records recurse through a PropsBinding of their own, and Release lets
 * go of what a binding has hooked up, which matters for clicks and for nested records containing
 * them.
 */
using System.Globalization;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;

namespace Brindle.Engine.UI.Binding;

/// <summary>One props field tied to the element it drives.</summary>
internal abstract class BoundField
{
    protected BoundField(PropsFieldPlan plan) => Plan = plan;

    protected PropsFieldPlan Plan { get; }

    public abstract void Push(APropsBase props);

    /// <summary>
    /// Empty by default because a field that only writes to its element leaves nothing to undo; a
    /// subclass that subscribes to something or owns another binding must override it.
    /// </summary>
    public virtual void Release()
    {
    }

    /// <summary>The bound form of a field on its element, or null (after a log line) when the element lacks what the field drives.</summary>
    public static BoundField? Create(PropsFieldPlan plan, Node element, string owner)
    {
        // Order matters where two components could serve: Color prefers an Image over a Label,
        // while Fill prefers a Slider over an Image. Active and Nested need only the node, so they
        // cannot come out null. Auto has no arm and falls to the default, so a plan has to arrive
        // with its kind already resolved.
        BoundField? bound = plan.Kind switch
        {
            BindKind.Text => element.GetComponent<Label>() is { } label ? new TextField(plan, label) : null,
            BindKind.Active => new ActiveField(plan, element),
            BindKind.Color => element.GetComponent<Image>() is { } image ? new ImageColorField(plan, image)
                : element.GetComponent<Label>() is { } label ? new LabelColorField(plan, label) : null,
            BindKind.SliderValue => element.GetComponent<Slider>() is { } slider ? new SliderValueField(plan, slider) : null,
            BindKind.SliderMax => element.GetComponent<Slider>() is { } slider ? new SliderMaxField(plan, slider) : null,
            BindKind.Fill => element.GetComponent<Slider>() is { } slider ? new SliderValueField(plan, slider)
                : element.GetComponent<Image>() is { } image ? new FillField(plan, image) : null,
            BindKind.Sprite => element.GetComponent<Image>() is { } image ? new SpriteField(plan, image) : null,
            BindKind.Nested => new NestedField(plan, element, owner),
            BindKind.Click => element.GetComponent<Button>() is { } button ? new ClickField(plan, button) : null,
            _ => null,
        };
        if (bound == null)
        {
            UIManager.Log.Error(
                $"[UI] {owner}: element \"{plan.Path}\" has nothing for {plan.Field.DeclaringType?.Name}.{plan.Name} to drive ({plan.Kind})");
        }
        return bound;
    }

    private sealed class TextField(PropsFieldPlan plan, Label label) : BoundField(plan)
    {
        // Numbers are shown as decimal digits; the text of an unchanged number is reused.
        private long _lastNumber;
        /// <summary>
        /// Null until a number has been formatted. That is what makes a first push of 0 work: it
        /// equals the default of _lastNumber, but the missing text still forces the formatting to
        /// "0".
        /// </summary>
        private string? _lastNumberText;

        public override void Push(APropsBase props)
        {
            // The presence of a string reader selects the text path; without one the plan must
            // supply ReadLong. A null string shows as empty text.
            if (Plan.ReadString != null)
            {
                label.Text = Plan.ReadString(props) ?? "";
                return;
            }
            var number = Plan.ReadLong!(props);
            if (_lastNumberText == null || number != _lastNumber)
            {
                _lastNumber = number;
                _lastNumberText = number.ToString(CultureInfo.InvariantCulture);
            }
            label.Text = _lastNumberText;
        }
    }

    private sealed class ActiveField(PropsFieldPlan plan, Node element) : BoundField(plan)
    {
        public override void Push(APropsBase props) => element.SetActive(Plan.ReadBool!(props));
    }

    private sealed class ImageColorField(PropsFieldPlan plan, Image image) : BoundField(plan)
    {
        public override void Push(APropsBase props) => image.Color = Plan.ReadColor!(props);
    }

    private sealed class LabelColorField(PropsFieldPlan plan, Label label) : BoundField(plan)
    {
        public override void Push(APropsBase props) => label.Color = Plan.ReadColor!(props);
    }

    private sealed class SliderValueField(PropsFieldPlan plan, Slider slider) : BoundField(plan)
    {
        public override void Push(APropsBase props) => slider.Value = Plan.ReadFloat!(props);
    }

    private sealed class SliderMaxField(PropsFieldPlan plan, Slider slider) : BoundField(plan)
    {
        public override void Push(APropsBase props) => slider.MaxValue = Plan.ReadFloat!(props);
    }

    private sealed class FillField(PropsFieldPlan plan, Image image) : BoundField(plan)
    {
        /// <summary>
        /// Limits the fill to the range 0 to 1, so a field holding 1.5 fills the image completely
        /// and -0.2 empties it. A Fill field on a slider goes through SliderValueField instead,
        /// which passes the number on unchanged.
        /// </summary>
        public override void Push(APropsBase props) => image.FillAmount = Math.Clamp(Plan.ReadFloat!(props), 0f, 1f);
    }

    private sealed class SpriteField(PropsFieldPlan plan, Image image) : BoundField(plan)
    {
        public override void Push(APropsBase props) => image.Sprite = Plan.ReadSprite!(props);
    }

    /// <summary>A nested record: its own fields bind inside the element; a record of another type rebinds.</summary>
    private sealed class NestedField(PropsFieldPlan plan, Node element, string owner) : BoundField(plan)
    {
        private PropsBinding? _inner;

        public override void Push(APropsBase props)
        {
            var nested = Plan.ReadProps!(props);
            // A null record pushes nothing: the element keeps showing what was last committed, and
            // the inner binding stays for the next record.
            if (nested == null) return;
            if (_inner == null || _inner.PropsType != nested.GetType())
            {
                // The old binding is released before the new one is built on the same element;
                // otherwise its click handlers would stay on the buttons and one click could run
                // the actions of both records. The comparison is on the exact runtime type, so a
                // derived record rebinds too.
                _inner?.Release();
                _inner = new PropsBinding(nested.GetType(), element, $"{owner}/{Plan.Path}");
            }
            _inner.Commit(nested);
        }

        public override void Release() => _inner?.Release();
    }

    /// <summary>
    /// A click runs the action committed last, not whatever the field holds at the moment of the
    /// click: like every other field, a new action takes effect on commit.
    /// </summary>
    private sealed class ClickField : BoundField
    {
        private readonly Button _button;
        private Action? _committed;

        public ClickField(PropsFieldPlan plan, Button button) : base(plan)
        {
            _button = button;
            // Hooked once here rather than on each push, so repeated commits swap the action
            // without stacking handlers. Until the first push _committed is null and a click does
            // nothing.
            _button.OnClick += OnClick;
        }

        public override void Push(APropsBase props) => _committed = Plan.ReadAction!(props);

        public override void Release() => _button.OnClick -= OnClick;

        private void OnClick() => _committed?.Invoke();
    }
}
