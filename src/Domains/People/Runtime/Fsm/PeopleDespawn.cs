namespace Cafe.Domains.People.Runtime.Fsm;

/// <summary>Takes the person out of the registry, which stops its machine and returns its view to the pool.</summary>
internal sealed class PeopleDespawn : PeopleActionBase
{
    protected override void OnEnterInternal()
    {
        var id = Person!.Id;
        Finish();
        peopleSystem!.Despawn(id);
    }
}
