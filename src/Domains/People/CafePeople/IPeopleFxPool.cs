namespace Cafe.Domains.People.CafePeople;

internal interface IPeopleFxPool
{
    IPeopleFx Spawn();

    void Despawn(IPeopleFx fx);
}
