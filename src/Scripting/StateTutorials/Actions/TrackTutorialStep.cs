using Cafe.Engine.StateMachines;

namespace Cafe.Scripting.StateTutorials.Actions;

/// <summary>Sends the analytics of every step up to this one that was not sent before.</summary>
public sealed class TrackTutorialStep : TutorialStateAction
{
    public StateValue<int> tutorialStep = 0;

    protected override void OnEnter()
    {
        Owner?.TrackTutorialStep(tutorialStep.Value);
        Finish();
    }
}
