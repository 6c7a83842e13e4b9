/*
 * Passes the start and end of play on to the inventory. Both calls empty it, so a save has to be
 * loaded after Initialize.
 */
using Cafe.Domains.Clients.Staff.Items.Primary;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Clients.Staff.Items.UseCases;

internal sealed class ItemInventoryGameUseCases(IItemInventorySystem inventory) : IItemInventoryGameService
{
    public void Initialize() => inventory.Initialize();

    public void Dispose() => inventory.Dispose();
}
