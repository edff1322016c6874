using Brindle.Engine.Components;
using Brindle.Engine.Scene;

namespace Brindle.Plugin.Util;

/// <summary>
/// Put on a label whose template text is English: shows it translated. The English text is taken
/// once, so showing the label again after a language change picks the new translation.
/// </summary>
public sealed class UITextToLocal : Component
{
    public Label? mText;
    public string mKey = "";

    protected override void Awake() => Translate();

    protected override void OnEnable() => Translate();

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
