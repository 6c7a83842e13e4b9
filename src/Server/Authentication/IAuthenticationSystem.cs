namespace Cafe.Server.Authentication;

public interface IAuthenticationSystem
{
    string SocialNetworkName { get; }

    void Authenticate(Action<string>? onSuccess, Action<string>? onError);

    bool IsAuthenticated { get; }

    /// <summary>The platform's user id, or null when not signed in.</summary>
    string? GetUserId();

    void SignOff();
}
