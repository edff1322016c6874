/*
 * Pops up a combo count as a badge, holds it briefly and fades it out. SetInfo writes the count
 * and places the burst; Play then animates the node, count and canvas group in one sequence that
 * ends with onDone. That sequence stays in _animation so the next Play can kill it first.
 */
using System.Globalization;
using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;

namespace Brindle.Game.Effect;

/// <summary>The combo badge: the count slams in, the burst behind it turns and fades, then onDone.</summary>
public sealed class Item_Combo : Component
{
    public Label? txtCount;

    /// <summary>The turning burst beside the count; moves right for two-digit counts.</summary>
    public Node? trmEffect;

    public CanvasGroup? cgEffect;

    private Sequence? _animation;

    public void SetInfo(int count)
    {
        if (txtCount != null) txtCount.Text = count.ToString(CultureInfo.InvariantCulture);
        // A count of 9 puts the burst at x 285, 10 or more at 330.
        if (trmEffect != null) trmEffect.LocalPosition = count > 9 ? new Vector3(330f, 15f, 0f) : new Vector3(285f, 15f, 0f);
    }

    public void Play(Action? onDone)
    {
        _animation?.Kill();
        Node.DoKill();
        Node.LocalScale = new Vector3(0f, 0f, 1f);
        // A finished run leaves the group at alpha 0, so a replay would be invisible without this.
        if (cgEffect != null) cgEffect.Alpha = 1f;
        if (trmEffect != null)
        {
            // The spin runs outside the sequence, so killing _animation does not stop it.
            trmEffect.DoKill();
            trmEffect.DoRotate(trmEffect.LocalRotation + 180f, 1f, RotateMode.FullTurn).SetEase(Ease.Linear);
        }

        var count = txtCount?.Node;
        var sequence = Tween.Sequence().Append(Node.DoScale(1.9f, 0.08f).SetEase(Ease.Linear));
        if (count != null)
        {
            count.LocalScale = Vector3.One;
            sequence.Join(count.DoScale(1.9f, 0.1f).SetEase(Ease.OutBounce));
        }
        sequence.Append(Node.DoScale(1f, 0.08f).SetEase(Ease.InBounce));
        // Without a canvas group, an equal 0.1 s interval keeps the later steps on time.
        if (cgEffect != null) sequence.Append(cgEffect.DoFade(0.8f, 0.1f).SetEase(Ease.InSine));
        else sequence.AppendInterval(0.1f);
        if (count != null) sequence.Join(count.DoScale(1.6f, 0.06f).SetEase(Ease.InBounce));
        sequence.AppendInterval(0.3f);
        if (cgEffect != null) sequence.Append(cgEffect.DoFade(0f, 0.1f).SetEase(Ease.InSine));
        else sequence.AppendInterval(0.1f);
        sequence.Join(Node.DoScale(0.2f, 0.1f).SetEase(Ease.InSine));
        sequence.AppendCallback(() => onDone?.Invoke()).SetUpdate(true);
        _animation = sequence;
    }
}
