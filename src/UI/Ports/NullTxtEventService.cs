namespace Cafe.UI.Ports;

/// <summary>Stands in until the scripted sequences exist: no script listens, so nothing is sent.</summary>
public sealed class NullTxtEventService : ITxtEventService
{
    public void SendEvent(string name)
    {
    }
}
