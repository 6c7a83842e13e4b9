namespace Cafe.Scripting.Commands;

/// <summary>Runs text-command scripts, one at a time.</summary>
public interface ITxtCommandEngine
{
    /// <summary>True while a script runs.</summary>
    bool IsRunning { get; }

    void Launch(string entireText, Action? onFinished, string id);

    void LaunchFromFile(string fileName, Action? onFinished);
}
