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
/// The icon names as the domains hold them. Each domain is optional and looked up when first asked, so that the
/// icons work in a scene where some domain has not been installed: its elements are then simply not found.
/// </summary>
public sealed class UIIconSources : IUIIconSources
{
    private readonly Lazy<IZonesSystem>? _zones;
    private readonly Lazy<IInvestigationsSystem>? _investigations;
    private readonly Lazy<IImprovementsSystem>? _improvements;
    private readonly Lazy<IProductsService>? _products;
    private readonly Lazy<IProductsRepository>? _repository;
    private readonly Lazy<IGeneratorsSystem>? _generators;
    private readonly Lazy<IKitchenRepository>? _kitchen;
    private readonly Lazy<IKitchenConverters>? _converters;
    private readonly Lazy<IInfluencersSystem>? _influencers;

    public UIIconSources(
        Lazy<IZonesSystem>? zones = null,
        Lazy<IInvestigationsSystem>? investigations = null,
        Lazy<IImprovementsSystem>? improvements = null,
        Lazy<IProductsService>? products = null,
        Lazy<IProductsRepository>? repository = null,
        Lazy<IGeneratorsSystem>? generators = null,
        Lazy<IKitchenRepository>? kitchen = null,
        Lazy<IKitchenConverters>? converters = null,
        Lazy<IInfluencersSystem>? influencers = null)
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

    public string? ZoneIcon(string zoneId) => _zones?.Value.Find(zoneId) is CafeZoneController { CafeModel: { } model } ? model.StaticModel.Icon : null;

    public string? InvestigationIcon(string investigationId) => _investigations?.Value.GetInvestigation(investigationId)?.StaticModel.Icon;

    public string? ImprovementIcon(string improvementId) => _improvements?.Value.GetImprovement(improvementId)?.Model.StaticModel.Icon;

    public string? ItemIcon(string itemId) => _products?.Value.GetItem(itemId)?.Icon;

    public string? InfluencerSmallIcon(string influencerId) => _influencers?.Value.GetInfluencer(influencerId)?.Model.StaticModel.SmallIcon;

    public bool IsItem(string id) => _generators?.Value.GetGeneratorForItem(id) is not null || _repository?.Value.HasItem(id) == true;

    public bool IsConverterCategory(string categoryId) => _kitchen?.Value.GetConversorForCategory(categoryId) is not null;

    public string? CurrentItemForCategory(string categoryId) => _converters?.Value.GetCurrentItemForCategory(categoryId)?.Id;
}
