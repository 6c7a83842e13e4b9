namespace Cafe.UI.Menus;

/// <summary>
/// The lines a menu and the menu stack log at every show and hide, made once for the menu's name: a menu is shown
/// and hidden again and again, and each line was joined anew every time.
/// </summary>
internal sealed class MenuLogTexts
{
    public MenuLogTexts(string name, string typeName)
    {
        Name = name;
        TextForm = $"{name} ({typeName})";
        Showing = "#UI# Trying to show element " + name;
        Shown = $"#UI# Element {name} finished showing.";
        Hiding = "#UI# Trying to hide element " + name;
        Hidden = $"#UI# Element {name} finished hidding.";
        Added = $"#UI# Added menu {TextForm} into the menus stack.";
        Removed = $"#UI# Removed menu {TextForm} from the menus stack";
    }

    /// <summary>The name the texts were made for; a menu renamed makes them again.</summary>
    public string Name { get; }

    public string TextForm { get; }

    public string Showing { get; }

    public string Shown { get; }

    public string Hiding { get; }

    public string Hidden { get; }

    public string Added { get; }

    public string Removed { get; }
}
