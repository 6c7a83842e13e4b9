using Cafe.Engine.Tweens;

namespace Cafe.Game.Ports.UI;

/// <summary>
/// A menu or popup of the UI framework as the game sees it: shown and hidden through tweened transitions,
/// hidden at once when a screen is torn down, and given the focus so that it hears its events.
/// </summary>
public interface IMenu
{
    bool IsVisible { get; }

    /// <summary>True while a show or hide transition runs.</summary>
    bool IsMoving { get; }

    /// <summary>Once only; later calls do nothing.</summary>
    void Initialize();

    /// <summary>The show transition; when the menu is already shown or moving the sequence is empty.</summary>
    Sequence Show();

    /// <summary>The hide transition; when the menu is already hidden or moving the sequence is empty.</summary>
    Sequence Hide();

    void HideInstantly();

    void GainFocus();
}
