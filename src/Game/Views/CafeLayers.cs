using Cafe.Engine.Physics;
using Cafe.Modules.Selection;

namespace Cafe.Game.Views;

/// <summary>
/// The cafe's object layers. Tappable things of the world (zones, tip jars, exhibition-point markers) stand on the
/// gameplay layer, which the taps cast against; their layer number is the one the templates write.
/// </summary>
public static class CafeLayers
{
    public const int Default = 0;
    public const int Gameplay = 8;

    /// <summary>Where elements rendered for menus stand, seen only by their displayers' cameras.</summary>
    public const int UIRenderers = 9;
    public const string UIRenderersName = "UIRenderers";

    /// <summary>Where automatic doors' areas stand: they feel the people walking through, never the tap volumes of the zones around them.</summary>
    public const int Doors = 10;
    public const string DoorsName = "Doors";

    public static LayerNames Create() => new(new Dictionary<int, string>
    {
        [Default] = LayerNames.DefaultLayerName,
        [Gameplay] = SelectService.GameplayLayer,
        [UIRenderers] = UIRenderersName,
        [Doors] = DoorsName,
    });

    /// <summary>The pairs of layers whose colliders never report each other to a trigger.</summary>
    public static void IgnoreTriggerPairs(PhysicsWorld physics)
    {
        ArgumentNullException.ThrowIfNull(physics);
        physics.IgnoreLayerCollision(Doors, Gameplay);
    }
}
