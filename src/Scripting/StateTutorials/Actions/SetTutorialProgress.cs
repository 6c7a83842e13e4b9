using Cafe.Engine.StateMachines;

namespace Cafe.Scripting.StateTutorials.Actions;

/// <summary>Raises the tutorial's progress record; 100000 marks it completed.</summary>
public sealed class SetTutorialProgress : TutorialStateAction
{
    public StateValue<int> progressLevel = 0;

    protected override void OnEnter()
    {
        Owner?.SetProgress(progressLevel.Value);
        Finish();
    }
}
