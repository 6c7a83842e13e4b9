namespace Cafe.UI.Menus;

/// <summary>The script events that tell tutorials a menu has finished showing or hiding, named after its object.</summary>
public static class MenuScriptEvents
{
    public const string OpenPrefix = "UI/OPEN/";
    public const string ClosePrefix = "UI/CLOSE/";
    public const string ButtonClicked = "ON_BUTTON_CLICKED";

    public static string Open(string menuName) => OpenPrefix + menuName;

    public static string Close(string menuName) => ClosePrefix + menuName;
}
