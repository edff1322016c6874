using Brindle.Engine;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Game.Client;
using Brindle.Game.Client.Modules.Game;
using Brindle.Game.Game;
using Brindle.Game.UI.Components;

namespace Brindle.Game.UI.Windows;

using GameClient = Brindle.Game.Client.Client;

/// <summary>What the adventure windows share: the level being played, its star icons and the score counter.</summary>
public static class AdventureWindows
{
    /// <summary>The score counters of the win and loss screens count this many points per second.</summary>
    public const float CounterSpeed = 150f;

    public const float StarIconSpacing = 150f;

    public static ModGame? Game => GameClient.Inst?.Game;

    /// <summary>The record of the level mode being played; a fresh one when no level mode is (logged).</summary>
    public static AdventureStateInfo State
    {
        get
        {
            if (Game?.CurrentAdventureState is { } state) return state;
            GameClient.LogError("[AdventureWindows] No level mode is being played; showing an empty level");
            return new AdventureLevelInfo(null);
        }
    }

    /// <summary>Replaces the icons under <paramref name="parent"/> with one per star, in a centred row.</summary>
    public static void RebuildStars(Node parent, IEnumerable<(int Id, int Count)> stars)
    {
        for (var i = parent.ChildCount - 1; i >= 0; i--) parent.GetChild(i).Destroy();
        foreach (var (id, count) in stars) StarInfo.CreateStar(id, count, parent, 1f);
        GameManager.LayoutStarRow(parent, StarIconSpacing);
    }

    public static IEnumerable<(int Id, int Count)> Remaining(AdventureStateInfo state) =>
        state.TargetTypeParStar.Select(pair => (pair.Key, pair.Value));

    /// <summary>
    /// Counts from 0 to <paramref name="to"/> at <see cref="CounterSpeed"/>, ticking on the 5th, 9th,
    /// 13th … update; <paramref name="done"/> runs at the end (at once for 0).
    /// </summary>
    public static Tween? RunCounter(Node target, int to, Action<int> show, Action done) =>
        ScoreCounter.Count(target, 0, to, Math.Max(0, to) / CounterSpeed, show, done);

    /// <summary>From a result screen: the next level after a win, the same one after a loss, in the mode being played.</summary>
    public static void StartNextGame(EngineRuntime? engine, string fromPage)
    {
        var actions = GameDialogActions.Of(engine);
        actions.SetFromPage(fromPage);
        actions.StartGame(Game?.GameMode ?? Brindle.Game.Core.GameMode.AdventureLevel, isInGame: true, isRecover: false);
    }

    /// <summary>The button row appears once the counter is done.</summary>
    public static void ShowBottom(Node bottom) => bottom.DoScale(1f, 0.5f).SetEase(Ease.OutBack);
}
