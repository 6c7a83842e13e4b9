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

    public static LayerNames Create() => new(new Dictionary<int, string>
    {
        [Default] = LayerNames.DefaultLayerName,
        [Gameplay] = SelectService.GameplayLayer,
        [UIRenderers] = UIRenderersName,
    });
}
