namespace Brindle.Game.Client.Modules.Ad;

/// <summary>Why a rewarded video gave nothing: shown to the player as a short notice.</summary>
public enum AdTip
{
    NotReady = 0,
    NotFinish = 1,
}
