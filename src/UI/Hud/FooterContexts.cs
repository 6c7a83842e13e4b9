namespace Cafe.UI.Hud;

/// <summary>The context texts that the footer's section buttons carry.</summary>
public static class FooterContexts
{
    public const string INVESTIGATIONS = "INVESTIGATIONS";
    public const string EMPLOYEES = "EMPLOYEES";
    public const string QUESTS = "QUESTS";
    public const string SHOP = "SHOP";
}
