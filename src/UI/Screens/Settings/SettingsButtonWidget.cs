using Cafe.UI.Buttons;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Settings;

/// <summary>A settings row with one button that tells the menu's controller it was pressed.</summary>
public abstract class SettingsButtonWidget : BaseWidget
{
    protected SettingsButtonWidget() => Clicks.Add(() => _button, () =>
    {
        if (_listener is { } listener)
        {
            OnClick(listener);
        }
    });

    public ISettingsMenuEventsListener? _listener { get; set; }

    public ButtonBase? _button { get; set; }

    protected abstract void OnClick(ISettingsMenuEventsListener listener);
}
