using Cafe.Engine.UI.Sprites;
using Cafe.Game.ViewModes;
using Cafe.UI.Buttons;

namespace Cafe.UI.Hud;

/// <summary>One view mode in the selector's list: its button and its picture.</summary>
public sealed class ModeSetup
{
    public eViewMode mode { get; set; }

    public ButtonBase? button { get; set; }

    public Sprite? icon { get; set; }

    /// <summary>The button's handler, made once so that it can be removed again.</summary>
    internal Action? OnClicked { get; set; }
}
