namespace Cafe.UI.Menus;

/// <summary>
/// One menu's steps on the menu stack, made once per menu: the stack plays them at every show and hide, and each was
/// a closure and two callbacks. A menu is shown again only once it has left the stack, so the show's place and order
/// are its own until the show's first step has read them.
/// </summary>
internal sealed class MenuStackSteps
{
    public MenuStackSteps(UISystem stack, Menu menu)
    {
        Stack = stack;
        Menu = menu;
        ShowStarted = () => stack.BeginShow(this);
        ShowFinished = () => stack.EndShow(menu);
        HideStarted = () => stack.BeginHide(menu);
        HideFinished = () => stack.EndHide(menu);
        GainFocus = menu.GainFocus;
    }

    /// <summary>The stack whose steps these are.</summary>
    public UISystem Stack { get; }

    public Menu Menu { get; }

    /// <summary>The menu that was on top when this one was shown.</summary>
    public Menu? Previous { get; set; }

    /// <summary>The drawing order the show gives the menu.</summary>
    public int Order { get; set; }

    public Action ShowStarted { get; }

    public Action ShowFinished { get; }

    public Action HideStarted { get; }

    public Action HideFinished { get; }

    /// <summary>Gives the menu the focus, as the stack does when the menu above it has gone.</summary>
    public Action GainFocus { get; }
}
