namespace Cafe.Template.Boot;

/// <summary>
/// The desktop's sign-ins (the local game services and the editor's player) take their id from the settings and
/// hand the server nothing it could check, so the account link stays off.
/// </summary>
public sealed class UnprovenLocalSignIn : IPlatformIdProof
{
    public bool CanProveUserId => false;
}
