namespace Cafe.Scripting.Cutscenes;

/// <summary>Hears puppets come and go.</summary>
public interface IDummyEventListener
{
    void OnDummySpawned(DummyController dummy);

    void OnDummyDespawned(DummyController dummy);
}
