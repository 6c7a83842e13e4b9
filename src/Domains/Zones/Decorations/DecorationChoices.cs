using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Zones.Decorations;

/// <summary>Finds a point among the cafe zones and counts the owned decorations against the table.</summary>
internal sealed class DecorationChoices(IZonesSystem zones, IDecorationSystem decorations) : IDecorationChoices
{
    public ExhibitionPointFit? FindPoint(string exhibitionPointId)
    {
        var zone = zones.FindFirst<CafeZoneController>(z => z.Decorations?.GetExhibitionPoint(exhibitionPointId) != null);
        return zone?.Decorations?.GetExhibitionPoint(exhibitionPointId) is { } point
            ? new ExhibitionPointFit(point.Id, point.DecorationSize, point.DecorationStyle)
            : null;
    }

    public IReadOnlyList<DecorationChoice> GetChoices(ExhibitionPointFit point)
    {
        ArgumentNullException.ThrowIfNull(point);
        var choices = new List<DecorationChoice>();
        foreach (var template in decorations.AllDecorationStatics)
        {
            if (template.Size != point.Size || template.Style != point.Style)
            {
                continue;
            }

            var free = 0;
            foreach (var owned in decorations.UnlockedDecorations)
            {
                // The copy standing at this very point is the player's to choose again: the menu shows it as free.
                if (owned.Model.StaticModel.ID == template.ID && (!owned.Model.IsExhibited || owned.Model.ExhibitionPointId == point.Id))
                {
                    free++;
                }
            }

            choices.Add(new DecorationChoice(template.ID, template.Icon, free));
        }

        return choices;
    }

    public string? GetDecorationExhibitedAt(string exhibitionPointId)
    {
        foreach (var owned in decorations.UnlockedDecorations)
        {
            if (owned.Model.ExhibitionPointId == exhibitionPointId)
            {
                return owned.Model.StaticModel.ID;
            }
        }

        return null;
    }
}
