/*
 * Keeps spawns and despawns as text in one list, so a test can check their order and ids together.
 */
using Cafe.Scripting.Cutscenes;

namespace Cafe.Scripting.Tests.Fixtures;

internal sealed class RecordingDummyEvents : IDummyEventListener
{
    public List<string> Heard { get; } = [];

    public void OnDummySpawned(DummyController dummy) => Heard.Add("spawned " + dummy.Id);

    public void OnDummyDespawned(DummyController dummy) => Heard.Add("despawned " + dummy.Id);
}
