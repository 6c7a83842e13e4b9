namespace Cafe.Game.Ports.LiveOps;

/// <summary>The rotating events as the main loop drives them.</summary>
public interface IRotatingEventsGameService
{
    void Initialize();

    void Tick(float deltaTime);

    void Dispose();
}
