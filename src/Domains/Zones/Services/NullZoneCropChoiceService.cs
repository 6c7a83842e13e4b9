using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Secondary;

namespace Cafe.Domains.Zones.Services;

/// <summary>Without the garden a plot never asks for a crop.</summary>
internal sealed class NullZoneCropChoiceService : IZoneCropChoiceService
{
    public bool NeedsCropChoice(ZoneController plot) => false;
}
