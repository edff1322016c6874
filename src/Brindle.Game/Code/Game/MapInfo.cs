using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Game;

/// <summary>
/// One cell of the adventure map: a future level in its own colour, the current level in the
/// target colour, a cleared level with its picture. Pressing the cell plays the current level.
/// </summary>
public sealed class MapInfo : Component
{
    public Label? Text_LevelNumber { get; set; }
    public Image? Img_MapSprite { get; set; }
    public Button? Btn_NextLevel { get; set; }

    /// <summary>The picture of a cleared level.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The colour of the current level.</summary>
    public Color TargetColor { get; set; } = Color.White;

    /// <summary>The colour of a future level, as the cell was made.</summary>
    public Color OriginColor { get; private set; } = Color.White;

    /// <summary>A position of the grid that holds no level.</summary>
    public bool IsEmpty { get; set; }

    protected override void Awake()
    {
        if (Img_MapSprite != null) OriginColor = Img_MapSprite.Color;
        Btn_NextLevel?.AddListener(() => PlayLevel(Node.Engine));
    }

    /// <summary>Starts the current level of the map on <paramref name="engine"/>, resuming its board when one was saved.</summary>
    public static void PlayLevel(EngineRuntime? engine)
    {
        var actions = GameDialogActions.Of(engine);
        actions.SetFromPage("Map");
        actions.StartGame(Brindle.Game.Core.GameMode.Adventure, isInGame: false, isRecover: true);
    }

    public void SetNumber(int number)
    {
        if (Text_LevelNumber != null) Text_LevelNumber.Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ShowNumber(bool shown) => Text_LevelNumber?.Node.SetActive(shown);

    public void SetInteractable(bool on)
    {
        if (Btn_NextLevel != null) Btn_NextLevel.Interactable = on;
    }

    /// <summary>A level already won: its picture in full colour, no number, no press.</summary>
    public void ShowCleared()
    {
        SetInteractable(false);
        ShowNumber(false);
        if (Img_MapSprite == null) return;
        Img_MapSprite.Color = Color.White;
        Img_MapSprite.Sprite = Sprite;
    }

    /// <summary>The level to play now.</summary>
    public void ShowCurrent()
    {
        ShowNumber(true);
        SetInteractable(true);
        if (Img_MapSprite == null) return;
        Img_MapSprite.Sprite = null;
        Img_MapSprite.Color = TargetColor;
    }

    /// <summary>A level still ahead.</summary>
    public void ShowFuture()
    {
        ShowNumber(true);
        SetInteractable(false);
        if (Img_MapSprite == null) return;
        Img_MapSprite.Sprite = null;
        Img_MapSprite.Color = OriginColor;
    }
}
