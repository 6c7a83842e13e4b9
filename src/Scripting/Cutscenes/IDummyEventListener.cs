namespace Cafe.Scripting.Cutscenes;

public interface IDummyEventListener
{
    void OnDummySpawned(DummyController dummy);

    void OnDummyDespawned(DummyController dummy);
}
