using Cafe.Game.Ports.Shell;

namespace Cafe.Game.Cameras;

/// <summary>The cafe camera as the main loop drives it.</summary>
public sealed class CafeCameraGameUseCases(ICafeCameraService camera) : ICafeCameraGameService
{
    public void Initialize() => camera.Initialize();

    public void Dispose() => camera.Dispose();

    public void Tick(float deltaTime) => camera.Tick(deltaTime);
}
