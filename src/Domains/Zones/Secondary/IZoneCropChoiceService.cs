using Cafe.Domains.Zones.Module;

namespace Cafe.Domains.Zones.Secondary;

/// <summary>Whether a tapped plot still has to be given a crop before its menu can open.</summary>
public interface IZoneCropChoiceService
{
    bool NeedsCropChoice(ZoneController plot);
}
