namespace Cafe.Scripting.StateTutorials.Actions;

/// <summary>Opens every object to taps again and forgets the filter's callbacks.</summary>
public sealed class UnfilterInput : TutorialStateAction
{
    protected override void OnEnter()
    {
        Owner?.ClearInputFilter();
        Finish();
    }
}
