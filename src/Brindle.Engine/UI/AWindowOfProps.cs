namespace Brindle.Engine.UI;

/// <summary>A window that shows a props record; <see cref="TemplateView.CommitProps"/> pushes the record to the screen.</summary>
public abstract class AWindow<TProps> : AWindow where TProps : APropsBase, new()
{
    protected AWindow()
    {
    }

    protected AWindow(int id, string templatePath) : base(id, templatePath)
    {
    }

    public TProps Props { get; protected set; } = new();

    private protected override APropsBase? PropsRecord => Props;

    private protected override Type? PropsType => typeof(TProps);

    private protected override bool ReportsUnloadedCommit => true;
}
