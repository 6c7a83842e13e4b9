/*
 * Contract for clan operations and the membership checks around them. Operations deliver their
 * outcome to a callback as an EClanOperationError, with a clan or list beside it where the
 * operation yields one, while the checks answer through their return value.
 */
namespace Cafe.Template.Clans;

/// <summary>Clan operations: each is decided by the server, after the client's own checks of the obvious preconditions.</summary>
public interface IClanSystem
{
    /// <summary>
    /// The callback's clan is nullable, so test the code first. EClanOperationError.None is 1700,
    /// not 0, so compare with the named value.
    /// </summary>
    bool Create(string name, string description, Dictionary<string, string> visuals, Action<IClan?, EClanOperationError> callback);

    bool Find(string text, Action<List<IClan>?, EClanOperationError> callback);

    bool FindSuggestions(Action<List<IClan>?, EClanOperationError> callback);

    bool GetClan(string clanId, Action<IClan?, EClanOperationError> callback);

    bool Join(string clanId, Action<IClan?, EClanOperationError> callback);

    bool Leave(string clanId, Action<EClanOperationError> callback);

    bool KickPlayer(string clanId, string memberId, Action<EClanOperationError> callback);

    /// <summary>
    /// Unlike in UpdateVisuals, visuals may be null here.
    /// </summary>
    bool UpdateDetails(string description, Dictionary<string, string>? visuals, Action<IClan?, EClanOperationError> callback);

    bool UpdateDescription(string description, Action<IClan?, EClanOperationError> callback);

    bool UpdateVisuals(Dictionary<string, string> visuals, Action<IClan?, EClanOperationError> callback);

    bool CanKickPlayers(IClanMember member, IClanMember leader);

    bool IsMember();

    bool IsMember(string memberId, string clanId);

    bool IsLeader();

    bool IsLeader(string memberId, string clanId);

    bool CanJoin();

    bool CanCreate();

    long CalculateRemainigTimeToJoin();

    void RefreshWarehouses();
}
