namespace Cafe.UI.CafeMenus;

/// <summary>The keys of the HUD's captions and of the stand-in menus' titles, all on the "UI" sheet.</summary>
public static class HudTexts
{
    public const string SHEET = "UI";

    public const string BUILDERS = "UI_HUD_BUILDERS";
    public const string SIGN_IN = "UI_HUD_SIGN_IN";
    public const string SETTINGS = "UI_HUD_SETTINGS";
    public const string RESEARCH = "UI_HUD_RESEARCH";
    public const string EMPLOYEES = "UI_HUD_EMPLOYEES";
    public const string QUESTS = "UI_HUD_QUESTS";
    public const string SHOP = "UI_HUD_SHOP";
    public const string VIEW = "UI_HUD_VIEW";
    public const string PLAY = "UI_HUD_PLAY";
    public const string DECORATE = "UI_HUD_DECORATE";
    public const string PLACEHOLDER_CLOSE = "UI_PLACEHOLDER_CLOSE";
}
