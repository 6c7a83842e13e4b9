using Cafe.Game.StaticData;

namespace Cafe.Domains.LiveOps.RotatingEvents;

public sealed class CafeRotatingEventServerData(CafeGameDynamicModel dynamicData) : IRotatingEventServerData
{
    public RotatingEventGameDynamicModel? CurrentEvent => dynamicData.rotatingEvent;
}
