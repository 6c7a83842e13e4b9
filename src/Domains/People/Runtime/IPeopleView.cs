using Cafe.Domains.People.Walk;
using Cafe.Engine.Animation;
using Cafe.Modules.StateMachines;

namespace Cafe.Domains.People.Runtime;

/// <summary>
/// A person in the scene: what the walk module moves, with its walk controller, its animator and its state
/// machine. It relays the walk events to the navigation listener and the animation ends to the animation
/// listener it was given.
/// </summary>
public interface IPeopleView : INavigationUnit
{
    IFsm? Fsm { get; }

    UnitWalkController? Walk { get; }

    Animator? Animator { get; }

    void Initialize(UnitWalkSystem walkSystem);

    void Dispose();

    void Show();

    void Hide();

    void ListenToNavigationEvents(INavigationEventsListener listener);

    void StopListeningToNavigationEvents();

    void ListenToAnimationEvents(IPeopleAnimationEventsListener listener);

    void StopListeningToAnimationEvents();
}
