using Cafe.Core.Assets;
using Cafe.Core.Localization;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.UI.Formatting;

namespace Cafe.UI.Models.Zones.Attributes;

/// <summary>What every attribute model reads through.</summary>
public sealed record ZoneAttributeServices(IBonusesSystem Bonuses, IAssetProvider Assets, ILocalizationService Texts, SafeFormat Formats);
