namespace Cafe.Engine.UI;

/// <summary>Lets the pointer hit the graphics of the canvas on the same node; without an enabled one, taps pass through the canvas.</summary>
public sealed class UIRaycaster : UIComponent
{
}
