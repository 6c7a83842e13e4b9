using System.Numerics;

namespace Cafe.Domains.People.Runtime;

/// <summary>What a person's navigation reports to the one outside listener it may have.</summary>
public interface IPeopleNavigationEventsListener
{
    void OnTargetPointReached(PeopleController person);

    void OnPathNodeReached(PeopleController person, Vector3 directionNextNode);

    void OnLookDirectionReached(PeopleController person);

    void OnNavigationError(string errorMessage);
}
