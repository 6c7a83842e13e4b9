using Cafe.Core.Assets;
using Cafe.Core.Localization;
using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.UI.Formatting;

namespace Cafe.UI.Models.Zones.Improvements;

/// <summary>What the selected-improvement models read through.</summary>
public sealed record ImprovementModelServices(
    IRequirementsSystem Requirements, IAssetProvider Assets, ILocalizationService Texts, IPrettifierService Prettifier, SafeFormat Formats);
