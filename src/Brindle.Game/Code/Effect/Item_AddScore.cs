using System.Globalization;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Game.UI.Components;

namespace Brindle.Game.Effect;

/// <summary>The "+score" pop-up over a drop, with the fire-time multiplier beside it when it applies.</summary>
public sealed class Item_AddScore : Component
{
    public Label? txtScore;
    public Label? txtMulti;

    private Sequence? _animation;

    // Space between the points and the multiplier, in canvas units.
    private const float MultiplierGap = 12f;

    public void SetInfo(int score, int multi)
    {
        if (txtScore != null) txtScore.Text = "+" + score.ToString(CultureInfo.InvariantCulture);
        if (txtMulti != null)
        {
            txtMulti.Node.SetActive(multi > 1);
            txtMulti.Text = string.Format(CultureInfo.InvariantCulture, "(x{0})", multi);
        }
        LayOutPair(multi > 1);
    }

    // The points sit in the middle on their own; with the multiplier the two read as one line,
    // centred together, the multiplier just after the last digit however long the number is.
    private void LayOutPair(bool withMultiplier)
    {
        if (txtScore == null) return;
        var score = txtScore.Node;
        if (!withMultiplier || txtMulti == null)
        {
            score.LocalPosition = score.LocalPosition with { X = 0f };
            return;
        }
        var scoreWidth = txtScore.PreferredWidth;
        var multiWidth = txtMulti.PreferredWidth;
        var half = (scoreWidth + MultiplierGap + multiWidth) / 2f;
        score.LocalPosition = score.LocalPosition with { X = -half + scoreWidth / 2f };
        var multi = txtMulti.Node;
        multi.LocalPosition = multi.LocalPosition with { X = half - multiWidth / 2f };
    }

    public void Play(Action? onDone)
    {
        _animation?.Kill();
        _animation = NoticeTweens.PopHoldShrink(Node, 0.7f, onDone);
    }
}
