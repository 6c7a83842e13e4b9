namespace Cafe.Scripting.Cutscenes;

/// <summary>The puppets' events as the game ships them: nothing listens to a puppet yet.</summary>
public sealed class DummyEventEmitter : IDummyEventListener
{
    public void OnDummySpawned(DummyController dummy)
    {
    }

    public void OnDummyDespawned(DummyController dummy)
    {
    }
}
