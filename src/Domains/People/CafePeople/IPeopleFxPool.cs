/*
 * Lends out person effects: one taken with Spawn goes back through Despawn.
 */
namespace Cafe.Domains.People.CafePeople;

public interface IPeopleFxPool
{
    IPeopleFx Spawn();

    void Despawn(IPeopleFx fx);
}
