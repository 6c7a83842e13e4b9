using Cafe.Engine.StateMachines;

namespace Cafe.Scripting.StateTutorials.Actions;

/// <summary>
/// A numbered step that a tutorial may resume from. The base never asks to resume and skips nothing; graphs whose
/// steps know from the game whether they are still to do derive their own kinds from it.
/// </summary>
public class ResumableTutorialStep : TutorialStateAction
{
    public StateValue<int> tutorialStep = -1;

    public virtual void Reset() => tutorialStep.Value = -1;

    public virtual bool ShouldResume() => false;

    public virtual void SkipTutorialStep()
    {
    }

    protected override void OnEnter() => Finish();
}
