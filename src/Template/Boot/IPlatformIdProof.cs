namespace Cafe.Template.Boot;

/// <summary>
/// Whether the platform sign-in can prove to the game server that the player owns the id it reports. Linking an id
/// the server cannot check would let anyone who claims that id take over the player's account.
/// </summary>
public interface IPlatformIdProof
{
    bool CanProveUserId { get; }
}
