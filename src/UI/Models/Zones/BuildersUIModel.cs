/*
 * Gives a popup the state of one zone under construction. Progress, time left and gem price are
 * read from the zone and the services whenever they are asked for, so they follow the running
 * build without a refresh of the model.
 */
using Cafe.Core.Localization;
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Domains.Zones.Builders.Primary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.UI.Models.Zones;

public sealed class BuildersUIModel : IBuildersUIModel
{
    private readonly ICafeZone _zone;
    private readonly ITimeToGemsService _timeToGems;
    private readonly IBuildersService _builders;
    private readonly ILocalizationService _texts;

    public BuildersUIModel(ICafeZone zone, ITimeToGemsService timeToGems, IBuildersService builders, ILocalizationService texts)
    {
        _zone = zone ?? throw new ArgumentNullException(nameof(zone));
        _timeToGems = timeToGems ?? throw new ArgumentNullException(nameof(timeToGems));
        _builders = builders ?? throw new ArgumentNullException(nameof(builders));
        _texts = texts ?? throw new ArgumentNullException(nameof(texts));
    }

    public string ZoneId => _zone.Id;

    /// <summary>
    /// The key is built around the zone's own: a LocalizationKey of OVEN asks the ZONES sheet for
    /// NOT_BUILT_OVEN_TITLE.
    /// </summary>
    public string LocalizedZone => _texts.GetText("NOT_BUILT_" + (_zone.LocalizationKey) + "_TITLE", ZoneUISheets.ZONES);

    public float Progress => _zone.Construction.Progress;

    public float RemainingTime => _zone.Construction.RemainingTime;

    public double GemsToFinish => _timeToGems.GetGemsCost(RemainingTime);

    public bool HasMaxBuilders => _builders.HasMaxBuilders;
}
