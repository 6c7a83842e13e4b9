using Cafe.Domains.Production.Garden;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Production.Garden.Common;

namespace Cafe.Domains.Production.Common;

/// <summary>A plot's record: the cafe zone's fields, the crop, its state and the harvest lying in the plot.</summary>
[ZoneRecordTag("Cafe.Domains.Production.Garden.PlotZoneSaveModel")]
public class PlotZoneSaveModel : CafeZoneSaveModel
{
    public eCropState cropState { get; set; }

    public string cropType { get; set; } = string.Empty;

    public Dictionary<string, int>? items { get; set; }
}
