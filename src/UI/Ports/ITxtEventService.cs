namespace Cafe.UI.Ports;

/// <summary>The script engine's named events, which tutorials wait on; the scripted sequences implement it.</summary>
public interface ITxtEventService
{
    void SendEvent(string name);
}
