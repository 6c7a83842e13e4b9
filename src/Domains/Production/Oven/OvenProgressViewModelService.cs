/*
 * Hands out progress view models for the oven's production widget, passing on the shared oven
 * system and asset provider.
 */
using Cafe.Core.Assets;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Oven.Primary;

namespace Cafe.Domains.Production.Oven;

internal sealed class OvenProgressViewModelService : IOvenProgressViewModelService
{
    private readonly IOvenSystem _oven;
    private readonly IAssetProvider _assets;

    public OvenProgressViewModelService(IOvenSystem oven, IAssetProvider assets)
    {
        _oven = oven ?? throw new ArgumentNullException(nameof(oven));
        _assets = assets ?? throw new ArgumentNullException(nameof(assets));
    }

    /// <summary>
    /// A new one per call, since each view model keeps the zone it has found for itself.
    /// </summary>
    public IConversorProgressViewModel GetConversorProgressViewModel() => new OvenProgressViewModel(_oven, _assets);
}
