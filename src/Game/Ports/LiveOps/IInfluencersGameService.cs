namespace Cafe.Game.Ports.LiveOps;

/// <summary>The influencers as the main loop drives them.</summary>
public interface IInfluencersGameService
{
    void Initialize();

    void Dispose();

    void Tick(float deltaTime);
}
