namespace Cafe.Game.Ports.LiveOps;

/// <summary>The rewarded-video offers as the main loop drives them.</summary>
public interface IVideosGameService
{
    void Initialize();

    void Dispose();

    void Tick(float deltaTime);
}
