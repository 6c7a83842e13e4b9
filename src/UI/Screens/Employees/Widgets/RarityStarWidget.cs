/*
 * Tints a single star icon; EmployeeRarityWidget spawns one per star and passes the rarity's
 * colour straight after, and a star without an icon ignores the call.
 */
using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Employees.Widgets;

/// <summary>One star of a rarity, tinted with the rarity's colour.</summary>
public sealed class RarityStarWidget : BaseWidget
{
    public Image? _icon { get; set; }

    public void SetData(Color color)
    {
        if (_icon != null)
        {
            _icon.Color = color;
        }
    }

    protected override void InitializeInternal()
    {
    }

    protected override void DisposeInternal()
    {
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }
}
