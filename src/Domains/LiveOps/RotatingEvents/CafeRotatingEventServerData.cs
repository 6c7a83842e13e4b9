/*
 * Reads the rotating event from the shared game data at each access, keeping no copy.
 */
using Cafe.Game.StaticData;

namespace Cafe.Domains.LiveOps.RotatingEvents;

internal sealed class CafeRotatingEventServerData(CafeGameDynamicModel dynamicData) : IRotatingEventServerData
{
    public RotatingEventGameDynamicModel? CurrentEvent => dynamicData.rotatingEvent;
}
