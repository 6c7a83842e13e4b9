namespace Cafe.Scripting.Commands;

/// <summary>Hears each completed command of a script, and the end of each script.</summary>
public interface ITxtEngineEventListener
{
    void OnCommandCompleted(TxtCommandBase command, int step, string id);

    void OnTxtFileCompleted(string id);
}
