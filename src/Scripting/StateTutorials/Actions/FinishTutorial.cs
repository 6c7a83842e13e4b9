using Newtonsoft.Json;

namespace Cafe.Scripting.StateTutorials.Actions;

/// <summary>
/// Ends the tutorial: the filter opens, the player is no longer in a tutorial, the completion is tracked and the
/// tutorial's finish handler runs. It leaves the progress record alone: a graph marks completion with its own
/// progress step of 100000.
/// </summary>
public class FinishTutorial : TutorialStateAction
{
    /// <summary>Set by the tutorial when it enables itself.</summary>
    [JsonIgnore]
    public Action? FinishHandler { get; set; }

    protected override void OnEnter()
    {
        var owner = Owner;
        Finish();
        DoFinishTutorial(owner);
    }

    /// <summary>Also run by a skip, with the tutorial being skipped.</summary>
    public virtual void DoFinishTutorial(TutorialController? owner)
    {
        if (owner is not null)
        {
            Owner = owner;
            owner.ClearInputFilter();
            owner.ClearUserTutorial();
            owner.TrackTutorialCompletion();
        }

        FinishHandler?.Invoke();
    }
}
