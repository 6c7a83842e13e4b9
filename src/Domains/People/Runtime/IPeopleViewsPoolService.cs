namespace Cafe.Domains.People.Runtime;

/// <summary>The views of the people, pooled by people type.</summary>
public interface IPeopleViewsPoolService
{
    void Initialize();

    void Dispose();

    IPeopleView? Spawn(string peopleType);

    void Despawn(IPeopleView view);
}
