/*
 * Gathers the engine's reports, naming each completed command by its runtime type, so tests can
 * compare plain values instead of command objects.
 */
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Tests.Fixtures;

internal sealed class RecordingEngineListener : ITxtEngineEventListener
{
    public List<(string Command, int Step, string Id)> Completed { get; } = [];

    public List<string> Files { get; } = [];

    public void OnCommandCompleted(TxtCommandBase command, int step, string id) => Completed.Add((command.GetType().Name, step, id));

    public void OnTxtFileCompleted(string id) => Files.Add(id);
}
