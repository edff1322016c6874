using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;

namespace Brindle.Game.Util;

/// <summary>
/// Put on a label whose template text is English: shows it translated. The English text is taken
/// once, so showing the label again after a language change picks the new translation, and a label
/// on show is translated again when the player changes the language.
/// </summary>
public sealed class UITextToLocal : Component
{
    public Label? mText;
    public string mKey = "";

    // The run's labels on show, so a change of language reaches them at once; hidden ones catch up when shown.
    private sealed class Shown : HashSet<UITextToLocal>;

    protected override void Awake() => Translate();

    protected override void OnEnable()
    {
        Engine.Shared<Shown>().Add(this);
        Translate();
    }

    protected override void OnDisable() => Node?.Engine?.Find<Shown>()?.Remove(this);

    protected override void OnDestroy() => Node?.Engine?.Find<Shown>()?.Remove(this);

    /// <summary>Translates every label <paramref name="engine"/> shows again, after a change of language.</summary>
    public static void RefreshAll(EngineRuntime? engine)
    {
        if (engine?.Find<Shown>() is not { } shown) return;
        foreach (var text in shown.ToArray())
        {
            if (text.IsDestroyed) shown.Remove(text);
            else text.Translate();
        }
    }

    private void Translate()
    {
        if (mText == null)
        {
            mText = GetComponent<Label>();
            if (mText == null) return;
            mKey = mText.Text;
        }
        mText.Text = Utility.Kit_Local(mKey);
    }
}
