namespace Cafe.Template.Attribution;

/// <summary>Asks the game server to resolve this install's attribution; the reply updates the player's profile.</summary>
public interface IAttributionRequests
{
    void Resolve(string attributionId);
}
