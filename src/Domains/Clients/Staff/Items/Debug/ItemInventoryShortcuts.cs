using Cafe.Domains.Clients.Staff.Items.Primary;
using Cafe.Domains.People.Randomizer.Primary;
using Cafe.Engine.Composition;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Clients.Staff.Items.Debug;

/// <summary>A developer panel: gives the player one unit of the skin whose id is set.</summary>
internal sealed class ItemInventoryShortcuts : Component
{
    public string _skinId { get; set; } = string.Empty;

    /// <summary>Injected.</summary>
    [Inject]
    public IItemInventorySystem? Inventory { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IPeopleRandomizerSkinsRepository? SkinsRepository { get; set; }

    public void AddSkin() => Inventory?.AddItem(new InventoryItemModel(_skinId, InventoryItemTypes.Skin), 1);

    /// <summary>The skins the look randomizer knows, to choose from; none when it is not there.</summary>
    public IReadOnlyList<string> GetSkins() => SkinsRepository is null ? [] : [.. SkinsRepository.Skins];
}
