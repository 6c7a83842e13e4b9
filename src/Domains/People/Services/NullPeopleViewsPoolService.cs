using Cafe.Domains.People.Runtime;

namespace Cafe.Domains.People.Services;

/// <summary>Gives no views until the cafe's pools of people views are installed: people stay registered, outside the world.</summary>
public sealed class NullPeopleViewsPoolService : IPeopleViewsPoolService
{
    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public IPeopleView? Spawn(string peopleType) => null;

    public void Despawn(IPeopleView view)
    {
    }
}
