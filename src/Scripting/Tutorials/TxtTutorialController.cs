using Cafe.Engine.Logging;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Tutorials;

/// <summary>A tutorial whose body is a text-command script; the script's end completes the tutorial.</summary>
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
