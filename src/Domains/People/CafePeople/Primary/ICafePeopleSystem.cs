using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Common;

namespace Cafe.Domains.People.CafePeople.Primary;

/// <summary>The cafe's people: created by kind or from their save, removed at the next tick.</summary>
public interface ICafePeopleSystem
{
    void Initialize();

    void Tick(float deltaTime);

    void Dispose();

    CafePeopleController? CreateController(eCafePeopleType peopleType);

    /// <summary>A person of the saved kind with a new id; the caller applies the record with Load and the look's LoadSaveModel.</summary>
    CafePeopleController? CreateControllerFromSaveModel(CafePeopleSaveModel saveModel);

    /// <summary>The person stays registered and in the world until the next tick.</summary>
    void RemovePerson(CafePeopleController person);
}
