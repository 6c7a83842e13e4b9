namespace Cafe.Server.Authentication;

/// <summary>
/// The platform's signed word that the signed-in player owns the platform id it reports, for the game server to check
/// before it links that id to a game account. An id without it proves nothing.
/// </summary>
public interface IPlatformIdentityProofs
{
    /// <summary>A proof of the signed-in player's id, asked for the game account <paramref name="idUser"/>; null when nobody is signed in.</summary>
    PlatformIdentityProof? Prove(string idUser);
}
