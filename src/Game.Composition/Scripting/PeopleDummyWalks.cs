using System.Numerics;
using Cafe.Domains.People.Runtime;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Scene;
using Cafe.Scripting.Cutscenes;

namespace Cafe.Game.Composition.Scripting;

/// <summary>The puppets' walks: the character view of a puppet's template takes a slot of the cafe's walk module.</summary>
public sealed class PeopleDummyWalks(UnitWalkSystem walkSystem) : IDummyWalks
{
    public IDummyWalk? Create(SceneObject puppet, IDummyWalkListener listener)
    {
        ArgumentNullException.ThrowIfNull(puppet);
        ArgumentNullException.ThrowIfNull(listener);
        if (puppet.GetComponent<IPeopleView>() is not { } view)
        {
            return null;
        }

        view.Initialize(walkSystem);
        var walk = new Walk(view, listener);
        view.ListenToNavigationEvents(walk);
        return walk;
    }

    private sealed class Walk(IPeopleView view, IDummyWalkListener listener) : IDummyWalk, INavigationEventsListener
    {
        public float RotationSpeed => view.RotationSpeed;

        public void WalkTo(Vector3 from, Vector3 to) => view.Walk?.MoveWithPathfinding(from, to, string.Empty, string.Empty);

        public void ForceStop() => view.Walk?.ForceStopWalk();

        public void Dispose()
        {
            view.StopListeningToNavigationEvents();
            view.Dispose();
        }

        public void OnNavigationCompleted() => listener.OnWalkCompleted();

        public void OnNavigationSegmentCompleted(Vector3 directionNextPoint) => listener.OnWalkSegmentCompleted(directionNextPoint);

        // A walk the path finding cannot make leaves the puppet where it is; its script line waits, as a stuck person does.
        public void OnNavigationError(string errorMessage)
        {
        }
    }
}
