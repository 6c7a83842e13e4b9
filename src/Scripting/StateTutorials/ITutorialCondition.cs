namespace Cafe.Scripting.StateTutorials;

/// <summary>A component beside a state-machine tutorial that can hold it back from starting.</summary>
public interface ITutorialCondition
{
    bool CanEnableTutorial { get; }
}
