using Cafe.Core.Assets;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Engine.UI.Sprites;

namespace Cafe.Domains.Production.Oven;

/// <summary>The production widget's figures for the oven, read from its active recipe.</summary>
internal sealed class OvenProgressViewModel : IConversorProgressViewModel
{
    private readonly IOvenSystem _ovenSystem;
    private OvenZoneController? _zone;
    private readonly IAssetProvider _assets;

    public OvenProgressViewModel(IOvenSystem oven, IAssetProvider assets)
    {
        _ovenSystem = oven ?? throw new ArgumentNullException(nameof(oven));
        _assets = assets ?? throw new ArgumentNullException(nameof(assets));
    }

    private IOvenSystem Oven => _ovenSystem;

    public int Amount => Oven.ActiveRecipe?.Amount ?? 0;

    public Sprite? Icon => Oven.ActiveRecipe is { } recipe ? _assets.ProvideResourceByName<Sprite>(recipe.Item.Icon) : null;

    /// <summary>Found once; a widget bound while the zones are still being registered finds it on its first read.</summary>
    private OvenZoneController? Zone => _zone ??= Oven.Oven;

    public bool IsProducing => Zone?.IsProducing ?? false;

    public float Progress => Zone?.Job is { HasJob: true } job ? Math.Clamp(job.Progress, 0f, 1f) : 1f;
}
