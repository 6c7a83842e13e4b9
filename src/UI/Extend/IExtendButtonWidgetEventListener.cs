namespace Cafe.UI.Extend;

/// <summary>Hears the extend control's two buttons, with the zone they are about.</summary>
public interface IExtendButtonWidgetEventListener
{
    void OnExtendButtonClicked(string zoneId);

    void OnFinishButtonClicked(string zoneId);
}
