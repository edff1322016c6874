using System.Globalization;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;

using Brindle.GameUI;

namespace Brindle.Effect;

/// <summary>The "+score" pop-up over a drop, with the fire-time multiplier beside it when it applies.</summary>
public sealed class Item_AddScore : Component
{
    public Label? txtScore;
    public Label? txtMulti;

    private Sequence? _animation;

    public void SetInfo(int score, int multi)
    {
        if (txtScore != null) txtScore.Text = "+" + score.ToString(CultureInfo.InvariantCulture);
        if (txtMulti != null)
        {
            txtMulti.Node.SetActive(multi > 1);
            txtMulti.Text = string.Format(CultureInfo.InvariantCulture, "(x{0})", multi);
        }
    }

    public void Play(Action? onDone)
    {
        _animation?.Kill();
        _animation = NoticeTweens.PopHoldShrink(Node, 0.7f, onDone);
    }
}
