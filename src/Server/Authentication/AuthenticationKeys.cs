namespace Cafe.Server.Authentication;

public static class AuthenticationKeys
{
    /// <summary>True after a successful sign-in, false after a failed one or a sign-off.</summary>
    public const string HasBeenAuthenticated = "HasBeenAuthenticated";
}
