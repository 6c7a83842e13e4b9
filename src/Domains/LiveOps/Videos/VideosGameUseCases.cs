/*
 * Passes the shell's Initialize, Tick and Dispose on to the shared IVideosSystem and holds no
 * state of its own.
 */
using Cafe.Domains.LiveOps.Videos.Primary;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.Videos;

internal sealed class VideosGameUseCases(IVideosSystem videos) : IVideosGameService
{
    public void Initialize() => videos.Initialize();

    public void Tick(float deltaTime) => videos.Tick(deltaTime);

    public void Dispose() => videos.Dispose();
}
