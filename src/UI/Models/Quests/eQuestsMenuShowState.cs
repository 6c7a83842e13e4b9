namespace Cafe.UI.Models.Quests;

/// <summary>What the quests menu shows below its progress bar.</summary>
public enum eQuestsMenuShowState
{
    INFLUENCER = 0,
    NEW_CAFETERIA = 1,
}
