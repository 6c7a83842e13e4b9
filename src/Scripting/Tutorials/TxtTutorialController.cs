using Cafe.Engine.Logging;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Tutorials;

/// <summary>A tutorial whose body is a text-command script; the script's end completes the tutorial.</summary>
// Lazy: the tutorials system is built from a repository that makes these controllers, so the controller cannot take the system it belongs to.
public sealed class TxtTutorialController(
    ITutorialProgressService progress,
    ILog log,
    ITxtCommandEngine engine,
    ITxtEventService events,
    Lazy<ITutorialsSystem> tutorials) : TutorialController(progress, log)
{
    /// <summary>The whole script.</summary>
    public string Script { get; set; } = string.Empty;

    public override void Event(string eventName) => events.SendEvent(eventName);

    protected override void StartTutorialInternal() => engine.Launch(Script, OnScriptFinished, Id);

    private void OnScriptFinished() => tutorials.Value.CompleteActiveTutorial();
}
