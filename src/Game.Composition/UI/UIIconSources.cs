using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.UI.Services;

namespace Cafe.Game.Composition.UI;

/// <summary>
/// The icon names as the domains hold them. Each domain is optional, so that the icons work in a scene where some
/// domain has not been installed: its elements are then simply not found.
/// </summary>
public sealed class UIIconSources : IUIIconSources
{
    private readonly IZonesSystem? _zones;
    private readonly IInvestigationsSystem? _investigations;
    private readonly IImprovementsSystem? _improvements;
    private readonly IProductsService? _products;
    private readonly IInfluencersSystem? _influencers;
    private readonly IKitchenRepository? _kitchen;

    // Lazy: built with the icons, the products' repository and the generators would build and start the live
    // notifications earlier in the boot.
    private readonly Lazy<IProductsRepository>? _repository;
    private readonly Lazy<IGeneratorsSystem>? _generators;

    // Lazy: the converters' events reach the employees, whose UI listener holds the UI system, and the UI scene that
    // builds the UI system shows these icons.
    private readonly Lazy<IKitchenConverters>? _converters;

    public UIIconSources(
        IZonesSystem? zones = null,
        IInvestigationsSystem? investigations = null,
        IImprovementsSystem? improvements = null,
        IProductsService? products = null,
        Lazy<IProductsRepository>? repository = null,
        Lazy<IGeneratorsSystem>? generators = null,
        IKitchenRepository? kitchen = null,
        Lazy<IKitchenConverters>? converters = null,
        IInfluencersSystem? influencers = null)
    {
        _zones = zones;
        _investigations = investigations;
        _improvements = improvements;
        _products = products;
        _repository = repository;
        _generators = generators;
        _kitchen = kitchen;
        _converters = converters;
        _influencers = influencers;
    }

    public string? ZoneIcon(string zoneId) => _zones?.Find(zoneId) is CafeZoneController { CafeModel: { } model } ? model.StaticModel.Icon : null;

    public string? InvestigationIcon(string investigationId) => _investigations?.GetInvestigation(investigationId)?.StaticModel.Icon;

    public string? ImprovementIcon(string improvementId) => _improvements?.GetImprovement(improvementId)?.Model.StaticModel.Icon;

    public string? ItemIcon(string itemId) => _products?.GetItem(itemId)?.Icon;

    public string? InfluencerSmallIcon(string influencerId) => _influencers?.GetInfluencer(influencerId)?.Model.StaticModel.SmallIcon;

    public bool IsItem(string id) => _generators?.Value.GetGeneratorForItem(id) is not null || _repository?.Value.HasItem(id) == true;

    public bool IsConverterCategory(string categoryId) => _kitchen?.GetConversorForCategory(categoryId) is not null;

    public string? CurrentItemForCategory(string categoryId) => _converters?.Value.GetCurrentItemForCategory(categoryId)?.Id;
}
