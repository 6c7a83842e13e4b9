using System.Globalization;
using Cafe.UI.Common;
using Cafe.UI.Services;

namespace Cafe.UI.Buttons.Cafe;

/// <summary>A gems price in whole gems; whether the gems suffice is decided where they are spent.</summary>
public sealed class GemsButton : CurrencyButton
{
    private long _shown = long.MinValue;

    public GemsButton(UIServices services, IUIEventsListener uiEventsListener, IButtonShouldSendEventsService shouldSendEventsService)
        : base(services, uiEventsListener, shouldSendEventsService)
    {
    }

    protected override void SetCostInternal(double cost)
    {
        var whole = (long)Math.Truncate(cost);
        if (whole == _shown)
        {
            return;
        }

        _shown = whole;
        WriteCost(whole.ToString(CultureInfo.InvariantCulture));
    }
}
