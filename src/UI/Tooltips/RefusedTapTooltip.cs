using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Events;
using Cafe.UI.Buttons;

namespace Cafe.UI.Tooltips;

/// <summary>
/// Beside a button that may be shut: a tap on it while it cannot act shows, in the tooltip over the button, why.
/// A button that can act is left to its own click.
/// </summary>
public sealed class RefusedTapTooltip : Component, IPointerClickHandler
{
    public const float Lift = 34f;

    private readonly Func<TooltipWidget?> _tooltip;

    /// <param name="tooltip">The scene's tooltip, looked up at the tap; none shows nothing.</param>
    public RefusedTapTooltip(Func<TooltipWidget?> tooltip) => _tooltip = tooltip ?? throw new ArgumentNullException(nameof(tooltip));

    public ButtonBase? Button { get; set; }

    /// <summary>Why the button cannot act now; empty or none says nothing.</summary>
    public Func<string?>? Reason { get; set; }

    public void OnPointerClick(PointerEventData eventData) => Explain();

    /// <summary>Shows the reason when the button is shut; answers whether it did.</summary>
    public bool Explain()
    {
        if (Button is not { } button || button.Interactable || Reason?.Invoke() is not { Length: > 0 } reason || _tooltip() is not { } tooltip)
        {
            return false;
        }

        // Over the button, so that the button stays in sight under the answer.
        var rect = RectTransform.Require(button.SceneObject);
        var box = rect.Rect;
        tooltip.Show(reason, rect.LocalToScreen(new System.Numerics.Vector2(box.Center.X, box.YMax + Lift)));
        return true;
    }
}
