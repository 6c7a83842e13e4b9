/*
 * Describes one improvement for a list entry: its state, its level, its icon and what holds the
 * next level back. ImprovementLock works out the lock from the zone's level and the requirements,
 * and State adds the maximum level and the player's money. The values are worked out afresh on
 * each read.
 */
using Cafe.Core.Assets;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Zones.Improvements;

public sealed class ZoneImprovementMiniUIModel : IZoneImprovementMiniUIModel
{
    public const string RESEARCH = "Research";
    public const string ZONE = "Zone";

    private readonly IImprovement _improvement;
    /// <summary>
    /// May be null; ImprovementLock then counts the zone as level 0, which is too low even for the
    /// first tier.
    /// </summary>
    private readonly ICafeZone? _zone;
    private readonly IUICurrencyService _currency;
    private readonly IRequirementsSystem _requirements;
    private readonly IAssetProvider _assets;

    public ZoneImprovementMiniUIModel(
        IImprovement improvement, ICafeZone? zone, IUICurrencyService currency, IRequirementsSystem requirements, IAssetProvider assets)
    {
        _improvement = improvement ?? throw new ArgumentNullException(nameof(improvement));
        _zone = zone;
        _currency = currency ?? throw new ArgumentNullException(nameof(currency));
        _requirements = requirements ?? throw new ArgumentNullException(nameof(requirements));
        _assets = assets ?? throw new ArgumentNullException(nameof(assets));
    }

    public string Id => _improvement.Id;

    public eZoneImprovementState State
    {
        get
        {
            var level = _improvement.Level;
            var locked = ImprovementLock.IsLocked(_improvement, _zone, _requirements);
            // LOCKED is only for an improvement not bought yet. At level 3 of 10 a lock shows as
            // UPGRADEABLE_NOT_AVAILABLE instead.
            if (level == 0 && locked)
            {
                return eZoneImprovementState.LOCKED;
            }

            // Tested before the price, so a finished improvement is MAXED whatever the player's
            // money.
            if (level >= _improvement.MaxLevel)
            {
                return eZoneImprovementState.MAXED;
            }

            var notAvailable = locked || !_currency.HasEnoughCurrency(IUICurrencyService.MONEY, _improvement.Cost);
            // At level 0 a lock has already returned above, so notAvailable can only mean too
            // little money here.
            if (level == 0)
            {
                return notAvailable ? eZoneImprovementState.UNLOCKEABLE_NOT_AVAILABLE : eZoneImprovementState.UNLOCKEABLE;
            }

            return notAvailable ? eZoneImprovementState.UPGRADEABLE_NOT_AVAILABLE : eZoneImprovementState.UPGRADEABLE;
        }
    }

    public int Level => _improvement.Level;

    public Sprite? Icon => ZoneSprites.Load(_assets, _improvement.Icon);

    public string? RequiredType
    {
        get
        {
            // Pending research wins when the zone's level is too low as well. Null does not mean
            // the level is free: a pending requirement of another type still counts as a lock in
            // State.
            if (_requirements.HasPendingLevelRequirementOfType(_improvement.Id, _improvement.Level + 1, RESEARCH))
            {
                return RESEARCH;
            }

            return ImprovementLock.IsZoneLevelTooLow(_improvement, _zone) ? ZONE : null;
        }
    }

    public int RequiredLevel => ImprovementLock.RequiredZoneLevel(_improvement);
}
