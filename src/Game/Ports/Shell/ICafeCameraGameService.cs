namespace Cafe.Game.Ports.Shell;

/// <summary>The cafe camera as the main loop drives it.</summary>
public interface ICafeCameraGameService
{
    void Initialize();

    void Dispose();

    void Tick(float deltaTime);
}
