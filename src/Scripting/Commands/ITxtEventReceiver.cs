namespace Cafe.Scripting.Commands;

/// <summary>A command that waits for script events: it records them here and acts in its own routine.</summary>
public interface ITxtEventReceiver
{
    void OnEvent(string eventName);
}
