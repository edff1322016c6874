using System.Collections;
using System.Numerics;
using Brindle.Effect;
using Brindle.Engine.Components;
using Brindle.Engine.Effects;
using Brindle.Engine.Routines;
using Brindle.Engine.Scene;
using Brindle.Game.Presentation;

namespace Brindle.Game;

// The board's feedback effects by the names the windows, modes and tests know them; the effects
// themselves and their state live in BoardEffects.
public sealed partial class GameManager
{
    public const int WarningEmptyCellThreshold = BoardEffects.WarningEmptyCellThreshold;
    public static readonly Vector2 WarningSizeMaterial1 = BoardEffects.WarningSizeMaterial1;
    public static readonly Vector2 WarningSizeMaterial2 = BoardEffects.WarningSizeMaterial2;

    /// <summary>The danger glow, the line glows and bursts, the combo glow, the celebration and the wash.</summary>
    public BoardEffects BoardEffects { get; }

    public Image? imgWaring => BoardEffects.imgWaring;
    public CanvasGroup? imgLove => BoardEffects.imgLove;
    public CanvasGroup? imgLoveCriticalStrike => BoardEffects.imgLoveCriticalStrike;
    public ParticleEmitter? uiParticleComboEffect1 => BoardEffects.uiParticleComboEffect1;
    public ParticleEmitter? uiParticleComboEffect2 => BoardEffects.uiParticleComboEffect2;
    public ParticleEmitter? uiParticleComboEffect3 => BoardEffects.uiParticleComboEffect3;
    public Node? objEffectLove1 => BoardEffects.objEffectLove1;
    public Node? objEffectLove2 => BoardEffects.objEffectLove2;
    public Node? objEffectLove3 => BoardEffects.objEffectLove3;
    public ParticleEmitter? parBubbleEffect => BoardEffects.parBubbleEffect;
    public ClearScreenEffect? clearScreenEffect => BoardEffects.clearScreenEffect;

    /// <summary>The line glows of the preview.</summary>
    public List<Node> bkHightLists => BoardEffects.bkHightLists;

    public bool WarningEffectActive => BoardEffects.WarningEffectActive;
    public bool isScreenWashing => BoardEffects.isScreenWashing;
    public Routine? ieScreenWashing => BoardEffects.ieScreenWashing;

    /// <summary>The number of the particle burst the last combo presentation played (1–3), 0 for none.</summary>
    public int LastComboBurst => BoardEffects.LastComboBurst;

    /// <summary>The shake vibrato of the last combo presentation, 0 when it shook nothing.</summary>
    public int LastComboShake => BoardEffects.LastComboShake;

    private EffectManager Effects => BoardEffects.Manager;

    public void RefreshMaterialLayouts() => BoardEffects.RefreshMaterialLayouts();
    public void ApplyObjWaringLayoutByMaterial() => BoardEffects.ApplyObjWaringLayoutByMaterial();

    public int GetWarningEmptyCellCount() => BoardEffects.GetWarningEmptyCellCount();
    public bool HasWarningThreeByThreeEmptyArea() => BoardEffects.HasWarningThreeByThreeEmptyArea();
    public bool IsWarningThreeByThreeAreaEmpty(int startRow, int startColumn) => BoardEffects.IsWarningThreeByThreeAreaEmpty(startRow, startColumn);
    public void EvaluateWarningEffectAfterPlacementResult() => BoardEffects.EvaluateWarningEffectAfterPlacementResult();
    public void ShowWarningEffect() => BoardEffects.ShowWarningEffect();
    public void HideWarningEffect() => BoardEffects.HideWarningEffect();

    public void HightLineColor(string line, float position, int colorId) => BoardEffects.HightLineColor(line, position, colorId);
    public void BlockClearParticle(string line, float position, int colorId) => BoardEffects.BlockClearParticle(line, position, colorId);
    public void SetEffectObj(Vector3 position, float rotation, string burstName, string backgroundName) =>
        BoardEffects.SetEffectObj(position, rotation, burstName, backgroundName);

    /// <summary>The combo presentation over the last drop; its badge's end runs <paramref name="onDone"/>.</summary>
    public void SetImgComboEffect(int comboCount, Action onDone) =>
        BoardEffects.SetImgComboEffect(comboCount, LastDropPosition, effectScoreAdjustPos, onDone);

    public void SetLoveCriticalStrike() => BoardEffects.SetLoveCriticalStrike();
    public void SetLovePlay() => BoardEffects.SetLovePlay();
    public void StopLovePlay() => BoardEffects.StopLovePlay();
    public void SetEffectLove(int comboCount) => BoardEffects.SetEffectLove(comboCount);

    /// <summary>The praise label with that index, in the colour of the last piece, over the last drop.</summary>
    public void SetSpecificEffect(int index) =>
        LineClear.SetSpecificEffect(index);

    public void StartScreenWashing() => BoardEffects.StartScreenWashing();
    public IEnumerator ScreenWashingAnimation() => BoardEffects.ScreenWashingAnimation();
    public void ShapeContainersScale(float scale) => BoardEffects.ShapeContainersScale(scale);

    // The board's routines stop when it leaves the scene; the effects put back what a cut-off wash left.
    protected override void OnDisable()
    {
        BoardEffects.OnBoardDisabled();
        base.OnDisable();
    }
}
