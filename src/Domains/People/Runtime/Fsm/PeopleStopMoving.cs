/*
 * Halts the person's navigation, if there is one, and finishes at once.
 */
namespace Cafe.Domains.People.Runtime.Fsm;

internal sealed class PeopleStopMoving : PeopleActionBase
{
    protected override void OnEnterInternal()
    {
        Person!.Navigation?.Stop();
        Finish();
    }
}
