namespace Cafe.Scripting.Cutscenes;

public sealed class DummyEventEmitter : IDummyEventListener
{
    public void OnDummySpawned(DummyController dummy)
    {
    }

    public void OnDummyDespawned(DummyController dummy)
    {
    }
}
