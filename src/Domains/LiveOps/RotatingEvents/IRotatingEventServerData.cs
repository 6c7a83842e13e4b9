using Cafe.Game.StaticData;

namespace Cafe.Domains.LiveOps.RotatingEvents;

/// <summary>The single rotating event that the server runs now, from the player's server data.</summary>
internal interface IRotatingEventServerData
{
    RotatingEventGameDynamicModel? CurrentEvent { get; }
}
