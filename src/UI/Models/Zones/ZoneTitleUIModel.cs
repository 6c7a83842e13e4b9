using Cafe.Core.Localization;
using Cafe.Domains.Zones.Primary;

namespace Cafe.UI.Models.Zones;

public sealed class ZoneTitleUIModel : IZoneTitleUIModel
{
    private readonly ICafeZone _zone;
    private readonly ILocalizationService _texts;

    public ZoneTitleUIModel(ICafeZone zone, ILocalizationService texts)
    {
        _zone = zone ?? throw new ArgumentNullException(nameof(zone));
        _texts = texts ?? throw new ArgumentNullException(nameof(texts));
    }

    public int Level => _zone.Level;

    // The unique key: two zones of one kind (two tables) read apart in their titles.
    public string TitleText => _texts.GetText((_zone.UniqueLocalizationKey) + "_NAME", ZoneUISheets.ZONES);
}
