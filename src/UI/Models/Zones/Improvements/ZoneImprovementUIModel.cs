/*
 * Presents the selected improvement: the current bonus comes from the attribute model, the texts
 * and the icon from the improvement, and the lock from ImprovementLock. DeltaBonusFormatted is the
 * way in to the next level's gain; it calls DeltaBonusFormattedInternal, which a subclass
 * overrides when the raw delta is not what the player should read.
 */
using System.Globalization;
using Cafe.Core.Assets;
using Cafe.Core.Localization;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Zones.Attributes;

namespace Cafe.UI.Models.Zones.Improvements;

/// <summary>The selected improvement; its subclasses write the next level's gain in their own way.</summary>
public class ZoneImprovementUIModel : IZoneImprovementUIModel
{
    public ZoneImprovementUIModel(
        IImprovement improvement,
        ICafeZone? zone,
        IAttributeUIModel attribute,
        ImprovementModelServices services)
    {
        Improvement = improvement ?? throw new ArgumentNullException(nameof(improvement));
        // May be null; the zone then counts as level 0 and the improvement reads as locked.
        Zone = zone;
        Attribute = attribute ?? throw new ArgumentNullException(nameof(attribute));
        Services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public string Id => Improvement.Id;

    public int Level => Improvement.Level;

    public bool IsMaxLevel => Level == Improvement.MaxLevel;

    public bool HasPendingRequirements => ImprovementLock.IsLocked(Improvement, Zone, Services.Requirements);

    public bool Locked => HasPendingRequirements;

    public string CurrentBonus => Attribute.FormattedValue;

    /// <summary>
    /// The maximum is tested first because the gain is asked for Level + 1: at 5 of 5 that would be
    /// level 6.
    /// </summary>
    public string? DeltaBonusFormatted => IsMaxLevel ? null : DeltaBonusFormattedInternal();

    /// <summary>
    /// The cast makes this a float division: 3 of 4 gives 0.75, where whole numbers would give 0. A
    /// maximum of 0 gives 0 instead of dividing by it.
    /// </summary>
    public float Progress => Improvement.MaxLevel > 0 ? (float)Level / Improvement.MaxLevel : 0f;

    public double Cost => Improvement.Cost;

    public string Title => Services.Texts.GetText(Improvement.LocalizationKey + "_NAME", ZoneUISheets.IMPROVEMENTS);

    public string Desc => Services.Texts.GetText(Improvement.LocalizationKey + "_DESC", ZoneUISheets.IMPROVEMENTS);

    public Sprite? Icon => ZoneSprites.Load(Services.Assets, Improvement.Icon);

    public Sprite? BonusIcon => Attribute.Icon;

    protected IImprovement Improvement { get; }

    protected ICafeZone? Zone { get; }

    protected IAttributeUIModel Attribute { get; }

    protected ImprovementModelServices Services { get; }

    /// <summary>The bonus one more level adds.</summary>
    protected float NextDelta => Improvement.GetDeltaBonus(Level + 1);

    /// <summary>
    /// Writes the raw delta in the attribute's DeltaFormat; an override can start from NextDelta
    /// and turn it into money or time.
    /// </summary>
    protected virtual string DeltaBonusFormattedInternal() =>
        Services.Formats.Format(CultureInfo.InvariantCulture, Attribute.DeltaFormat, NextDelta);
}
