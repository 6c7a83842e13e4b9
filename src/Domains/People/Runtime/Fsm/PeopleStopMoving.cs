namespace Cafe.Domains.People.Runtime.Fsm;

public sealed class PeopleStopMoving : PeopleActionBase
{
    protected override void OnEnterInternal()
    {
        Person!.Navigation?.Stop();
        Finish();
    }
}
