using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Game.Client;

namespace Brindle.Game.Effect;

/// <summary>The glow along a line the dragged piece would complete, in the piece's colour; glossy blocks only.</summary>
public sealed class Item_BKHight : Component
{
    public Image? imgEffect;

    private Tween? _dtEffect;

    public void Init(int colorId)
    {
        if ((Brindle.Game.Client.Client.Inst?.Theme?.NowMaterialID ?? 1) != 1) return;
        if (imgEffect == null) return;
        var color = ConstDefine.BKHightColorDic.TryGetValue(colorId, out var c) ? c : Brindle.Engine.Color.White;
        _dtEffect?.Kill();
        imgEffect.DoKill();
        imgEffect.Color = color.WithAlpha(0f);
        // A soft breathing rather than a blink: in fast, then between 0.55 and 1 while the piece hovers.
        _dtEffect = imgEffect.DoFade(1f, 0.12f).SetEase(Ease.OutQuad).OnComplete(Breathe);
    }

    protected override void OnDisable()
    {
        _dtEffect?.Kill();
        imgEffect?.DoKill();
    }

    private void Breathe()
    {
        if (imgEffect == null || !IsActiveAndEnabled) return;
        _dtEffect = imgEffect.DoFade(0.55f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }
}
