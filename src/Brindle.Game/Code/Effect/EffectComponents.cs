/*
 * Hands the component types that effect templates can carry to the engine's ComponentRegistry,
 * ahead of EffectManager's template loads.
 */
using Brindle.Engine.Effects;
using Brindle.Engine.Resources;

namespace Brindle.Game.Effect;

/// <summary>The behaviours effect templates name; registered before the first effect loads.</summary>
public static class EffectComponents
{
    /// <summary>
    /// Runs repeatedly: EffectManager calls it in Ensure, in Awake and before each uncached
    /// template load, so it must stay repeatable.
    /// </summary>
    public static void Register()
    {
        ComponentRegistry.Register<ParticleEmitter>();
        ComponentRegistry.Register<AutoDespawn>();
        ComponentRegistry.Register<Item_AddScore>();
        ComponentRegistry.Register<Item_Combo>();
        ComponentRegistry.Register<Item_Specific>();
        ComponentRegistry.Register<Item_BKHight>();
        ComponentRegistry.Register<ClearScreenEffect>();
        ComponentRegistry.Register<Item_MenuBlockGlow>();
        ComponentRegistry.Register<Brindle.Game.Util.UITextToLocal>();
    }
}
