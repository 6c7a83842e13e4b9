namespace Cafe.UI.Ports;

/// <summary>Whether a city follows the loaded one, for the quests' red dot that invites the player on.</summary>
public interface INextCityLookup
{
    bool HasNextCity { get; }
}
