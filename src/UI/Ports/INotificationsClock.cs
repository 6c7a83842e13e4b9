namespace Cafe.UI.Ports;

/// <summary>Counts down the live notifications that expire, once a frame, before the bar shows them.</summary>
public interface INotificationsClock
{
    void Tick(float seconds);
}
