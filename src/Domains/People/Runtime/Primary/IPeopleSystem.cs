using Cafe.Domains.People.Runtime;

namespace Cafe.Domains.People.Runtime.Primary;

/// <summary>The people of the scene by integer id.</summary>
public interface IPeopleSystem
{
    void Initialize();

    void Dispose();

    void Tick(float deltaTime);

    /// <summary>How many people the scene holds.</summary>
    int Count { get; }

    /// <summary>One more than the id of the last person created; asking twice without a spawn gives the same id.</summary>
    int GenerateUniqueId();

    PeopleController? Spawn(int id, string templateId);

    void Despawn(int id);

    PeopleController? Find(int id);

    List<PeopleController> Find(Predicate<PeopleController> filter);

    PeopleController? FindFirst(Predicate<PeopleController> filter);
}
