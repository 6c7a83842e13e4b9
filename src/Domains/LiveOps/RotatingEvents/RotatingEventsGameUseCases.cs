/*
 * Passes the game's life cycle calls straight on to the events system, with no state or checks of
 * its own.
 */
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.RotatingEvents;

internal sealed class RotatingEventsGameUseCases(IRotatingEventsSystem events) : IRotatingEventsGameService
{
    public void Initialize() => events.Initialize();

    public void Tick(float deltaTime) => events.Tick(deltaTime);

    public void Dispose() => events.Dispose();
}
