namespace Cafe.Template.Boot;

/// <summary>The two server calls of the account link.</summary>
public interface IAccountLinkCalls
{
    /// <summary>"User/CheckLink" for the platform id; <paramref name="onFailure"/> gets the error code of a refusal.</summary>
    void CheckLink(string platformUserId, Action<int> onFailure);

    /// <summary>"User/UpdateLink": links the platform id to the player; its outcome is not awaited.</summary>
    void UpdateLink(string idUser, string platformUserId, string socialNetwork);
}
