namespace Cafe.UI.Screens.Quests;

/// <summary>An element of the progress bar: an influencer circle, or the cafeteria button at its end.</summary>
public interface IQuestInfluencerProgressSelectable
{
    string AssociatedID { get; }

    void SetSelected(bool state);
}
