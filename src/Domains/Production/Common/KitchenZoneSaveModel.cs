using Cafe.Domains.Zones.Common;

namespace Cafe.Domains.Production.Common;

/// <summary>The kitchen's record: the cafe zone's fields and the multiplier of a booster still running.</summary>
[ZoneRecordTag("Cafe.Domains.Production.Kitchen.KitchenZoneSaveModel")]
internal class KitchenZoneSaveModel : CafeZoneSaveModel
{
    public float boosterMultiplier { get; set; } = 1f;
}
