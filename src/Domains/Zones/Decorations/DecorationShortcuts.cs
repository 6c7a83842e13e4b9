using Cafe.Engine.Composition;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.OperationsScreens;

namespace Cafe.Domains.Zones.Decorations;

/// <summary>A debug aid for placing decorations by hand; nothing in the game calls it.</summary>
internal sealed class DecorationShortcuts : Component
{
    public static readonly string[] TestDecorations =
        ["DECO_CHRISTMAS_SOCKS", "DECO_CHRISTMAS_SOCKS", "DECO_CHRISTMAS_SOCKS", "DECO_CHRISTMAS_WREATH", "DECO_CHRISTMAS_SMALL_TREE"];

    public string exhibitionPoint { get; set; } = string.Empty;

    public string decorationId { get; set; } = string.Empty;

    /// <summary>Injected.</summary>
    [Inject]
    public IZonesSystem? zonesSystem { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IDecorationSystem? decorationSystem { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public ExhibitionPointsUseCases? exhibitionPoints { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IDecorationMenuController? decorationMenu { get; set; }

    public List<string> GetExhibitionPoints()
    {
        var ids = new List<string>();
        if (zonesSystem == null)
        {
            return ids;
        }

        foreach (var zone in zonesSystem.Find<CafeZoneController>(static zone => zone.IsBuilt))
        {
            if (zone.Decorations != null)
            {
                ids.AddRange(zone.Decorations.GetAllExhibitionPoints().Keys);
            }
        }

        return ids;
    }

    public void PutDecoration() => decorationSystem?.ExhibitDecoration(decorationId, exhibitionPoint);

    public void RemoveDecoration() => decorationSystem?.RemoveFromExhibition(decorationId);

    public void EnableDecorationMode() => exhibitionPoints?.EnableDecorationMode();

    public void DisableDecorationMode() => exhibitionPoints?.DisableDecorationMode();

    public void ShowDecorationMenu() => decorationMenu?.ShowMenu(exhibitionPoint);

    public void AddTestDecorations()
    {
        foreach (var id in TestDecorations)
        {
            decorationSystem?.AddDecoration(id);
        }
    }
}
