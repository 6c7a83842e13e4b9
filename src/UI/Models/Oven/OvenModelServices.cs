using Cafe.Core.Assets;
using Cafe.Core.PrettyNumbers;
using Cafe.Core.Utilities;
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Models.Kitchen;

namespace Cafe.UI.Models.Oven;

/// <summary>What the oven models read: the oven, the gem price of time, pictures, colours and the shared texts.</summary>
public sealed record OvenModelServices(
    // Lazy: the oven's events reach the staff, whose events reach the UI system, whose scene builds the oven's screens.
    Lazy<IOvenSystem> LazyOven,
    ITimeToGemsService TimeToGems,
    ProductionModelServices Production,
    IPrettifierService Prettifier,
    IAssetProvider? Assets,
    IColorLibrary? Colours)
{
    public IOvenSystem Oven => LazyOven.Value;

    public Sprite? Picture(string name) => Assets?.ProvideResourceByName<Sprite>(name);

    public Color Colour(string name) => Colours?.GetAssociatedColor(name) ?? Color.White;
}
