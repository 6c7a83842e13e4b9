using Cafe.Engine.Device;

namespace Cafe.Engine.Tests.Device;

/// <summary>Writes each notification it gets, with its own name, into a shared journal.</summary>
public sealed class RecordingListener(string name, List<string> journal) : IApplicationEventsListener
{
    public Action? OnAny { get; set; }

    public void OnFocusChanged(bool hasFocus) => Record(hasFocus ? "focus" : "blur");

    public void OnPauseChanged(bool paused) => Record(paused ? "pause" : "resume");

    public void OnQuitRequested() => Record("quit");

    private void Record(string what)
    {
        journal.Add($"{name}:{what}");
        OnAny?.Invoke();
    }
}
