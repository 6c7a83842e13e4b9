/*
 * Runs the player's clan operations and answers questions about membership, leadership and waiting
 * times. An operation checks what it can locally, creates a typed call, sets its parameters and
 * sends it with a success and a failure handler. Success handlers first run RefreshWarehouses,
 * which brings the records in the container into the clan warehouse, and only then look clans up.
 * A separate cache remembers how fresh and how complete each clan is, which lets GetClan answer
 * without a call. Outcomes reach the caller through the callback and are also reported to
 * analytics.
 */
using System.Globalization;
using Cafe.Core.Collections;
using Cafe.Core.Messaging;
using Cafe.Server.Analytics;
using Cafe.Server.Calls;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Time;
using Cafe.Server.Users;
using Cafe.Template.Characters;
using Cafe.Template.Clans.Calls;

namespace Cafe.Template.Clans;

/// <summary>
/// The clan operations over the server's clan calls. The client checks membership, level, resources and the waits
/// after leaving or being expelled itself and answers those at once; everything else is the server's to decide.
/// Clan texts (names, descriptions, members' nicks) are other players' words: show them with markup off.
/// </summary>
public sealed class ClanSystem : IClanSystem
{
    /// <summary>
    /// HasEnoughLevel joins this with the user id to find the player's main character, so user u7
    /// is looked up as "MAIN_PLAYER-u7".
    /// </summary>
    public const string MainCharacterPrefix = "MAIN_PLAYER-";

    private static readonly string[] Categories = ["Clan", "Operations"];

    private readonly ClanWarehouse _clans;
    private readonly Clan.Factory _factory;
    private readonly IClansContainer _container;
    private readonly IWarehouse<Character> _characters;
    private readonly UserController _user;
    private readonly IGameStaticModel _staticData;
    private readonly ServerTimeController _serverTime;
    private readonly GameSettings _settings;
    private readonly CallFactory _calls;
    private readonly IMessageBusGlobalSubscriber _bus;
    private readonly IAnalyticsProvider _analytics;
    /// <summary>
    /// Tracks the age and completeness of clans; the clans themselves live in the warehouse. It is
    /// built on first use, or anew by Initialize.
    /// </summary>
    private ExpirablePartialUniqueList<IClan>? _cache;

    public ClanSystem(
        ClanWarehouse clans,
        Clan.Factory factory,
        IClansContainer container,
        IWarehouse<Character> characters,
        UserController user,
        IGameStaticModel staticData,
        ServerTimeController serverTime,
        GameSettings settings,
        CallFactory calls,
        IMessageBusGlobalSubscriber bus,
        IAnalyticsProvider analytics)
    {
        _clans = clans;
        _factory = factory;
        _container = container;
        _characters = characters;
        _user = user;
        _staticData = staticData;
        _serverTime = serverTime;
        _settings = settings;
        _calls = calls;
        _bus = bus;
        _analytics = analytics;
    }

    public ClanWarehouse Clans => _clans;

    private ExpirablePartialUniqueList<IClan> Cache => _cache ??= new ExpirablePartialUniqueList<IClan>(_serverTime, _settings.CLANS_CACHE_EXPIRATION_TIME);

    private ConfigurationStaticModel? Configuration => _staticData.GetConfiguration();

    /// <summary>
    /// Replacing the cache forgets what was fresh, so GetClan asks the server again even for clans
    /// still in the warehouse.
    /// </summary>
    public void Initialize() => _cache = new ExpirablePartialUniqueList<IClan>(_serverTime, _settings.CLANS_CACHE_EXPIRATION_TIME);

    /// <summary>
    /// True means the call was sent and its handlers will run the callback; false means the
    /// callback has already run.
    /// </summary>
    public bool Create(string name, string description, Dictionary<string, string> visuals, Action<IClan?, EClanOperationError> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        // The first failing check decides the error: a player who is in a clan and also lacks
        // resources gets AlreadyInClan.
        var refusal = IsMember() ? EClanOperationError.AlreadyInClan
            : !HasEnoughResources() ? EClanOperationError.NotEnoughResources
            : !HasEnoughLevel() ? EClanOperationError.NotEnoughLevel
            : EClanOperationError.None;
        if (refusal != EClanOperationError.None || _calls.Create<CallCreateClan>() is not { } call)
        {
            Error("CLAN_CREATION_FAILED", "Failed to create clan with error ", refusal, CreationSeverity(refusal));
            callback(null, refusal);
            return false;
        }

        // The id is kept in a local because the success handler needs it to find the new clan;
        // generating it again later could give a different timestamp.
        var clanId = GenerateClanId();
        call.ClanId = clanId;
        call.Name = name ?? string.Empty;
        call.Description = description ?? string.Empty;
        call.Visuals = visuals ?? new Dictionary<string, string>();
        call.Call(
            _ =>
            {
                // The lookup below finds the new clan only after its record has been moved from
                // the container into the warehouse.
                RefreshWarehouses();
                var clan = _clans.Find(clanId);
                if (clan is not null)
                {
                    RefreshClanCache(clan, true);
                }

                Design("CLAN_CREATION", new Dictionary<string, string> { ["name"] = name ?? string.Empty });
                // This only reports the cost to analytics, and only when it is above zero; the
                // player's balance is not changed here.
                if (Configuration is { clan_creation_resource_amount: > 0 } configuration)
                {
                    _analytics.SendEvent(new ResourceEvent(EType.Substraction, "Clan Operations", "Creation", configuration.clan_creation_resource_amount, configuration.clan_creation_resource));
                }

                // A successful reply whose clan cannot be found in the warehouse still ends as
                // NoClanFound, after the creation events have been sent.
                callback(clan, clan is null ? EClanOperationError.NoClanFound : EClanOperationError.None);
            },
            failed =>
            {
                var code = Code(failed);
                Error("CLAN_CREATION_FAILED", "Failed to create clan with error ", code, CreationSeverity(code));
                callback(null, code);
            });
        return true;
    }

    /// <summary>
    /// Searching needs no membership check. The list passed on success can be empty but is not
    /// null; on failure it is null.
    /// </summary>
    public bool Find(string text, Action<List<IClan>?, EClanOperationError> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (_calls.Create<CallFindClan>() is not { } call)
        {
            callback(null, EClanOperationError.ServerUnknownError);
            return false;
        }

        call.FuzzyName = text ?? string.Empty;
        call.Call(
            ok =>
            {
                // The handler receives the call as its base type, so it is cast back to reach the
                // ids it carries.
                var found = Listed(((CallFindClan)ok).clanIds);
                Design("CLAN_FIND", new Dictionary<string, string> { ["name"] = text ?? string.Empty });
                callback(found, EClanOperationError.None);
            },
            failed =>
            {
                var code = Code(failed);
                Error("CLAN_FIND_FAILED", "Failed to find clan with error ", code, ESeverity.Error);
                callback(null, code);
            });
        return true;
    }

    public bool FindSuggestions(Action<List<IClan>?, EClanOperationError> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (_calls.Create<CallFindClanSuggestions>() is not { } call)
        {
            callback(null, EClanOperationError.ServerUnknownError);
            return false;
        }

        call.Call(
            ok =>
            {
                var found = Listed(((CallFindClanSuggestions)ok).clanIds);
                Design("CLAN_FIND_SUGGESTIONS", null);
                callback(found, EClanOperationError.None);
            },
            failed =>
            {
                var code = Code(failed);
                Error("CLAN_FIND_SUGGESTIONS_FAILED", "Failed to find clan suggestions with error ", code, ESeverity.Error);
                callback(null, code);
            });
        return true;
    }

    /// <summary>
    /// Answers from the warehouse when the held clan is fresh and complete, and otherwise asks the
    /// server. In the first case the callback runs before this method returns, so callers must be
    /// ready for that.
    /// </summary>
    public bool GetClan(string clanId, Action<IClan?, EClanOperationError> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var parameters = new Dictionary<string, string> { ["clanId"] = clanId ?? string.Empty };
        // Being in the warehouse is not enough: clans listed by a search are marked partial and so
        // still lead to a server call here.
        if (_clans.Find(clanId!) is { } held && IsCacheValid(held))
        {
            Design("CLAN_GET_INFO", parameters);
            callback(held, EClanOperationError.None);
            return true;
        }

        if (_calls.Create<CallGetClanInfo>() is not { } call)
        {
            callback(null, EClanOperationError.ServerUnknownError);
            return false;
        }

        call.ClanId = clanId ?? string.Empty;
        call.Call(
            _ =>
            {
                RefreshWarehouses();
                if (_clans.Find(clanId!) is { } clan)
                {
                    // A reply to this call counts as the full details, which lets the next GetClan
                    // answer locally until the entry expires.
                    RefreshClanCache(clan, true);
                    Design("CLAN_GET_INFO", parameters);
                    callback(clan, EClanOperationError.None);
                }
                else
                {
                    Error("CLAN_GET_INFO_FAILED", "Failed to get info of a clan with error ", EClanOperationError.NoClanFound, ESeverity.Error);
                    callback(null, EClanOperationError.NoClanFound);
                }
            },
            failed =>
            {
                var code = Code(failed);
                Error("CLAN_GET_INFO_FAILED", "Failed to get info of a clan with error ", code, ESeverity.Error);
                callback(null, code);
            });
        return true;
    }

    /// <summary>
    /// Needs the player to be outside a clan and past the waiting time; CanJoin applies the same
    /// two conditions.
    /// </summary>
    public bool Join(string clanId, Action<IClan?, EClanOperationError> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        // Whole seconds matter here: a remaining time of 1 still refuses, while 0 or a negative
        // number lets the player through.
        var refusal = IsMember() ? EClanOperationError.AlreadyInClan
            : CalculateRemainigTimeToJoin() >= 1 ? EClanOperationError.ExitDelayNotExpired
            : EClanOperationError.None;
        if (refusal != EClanOperationError.None || _calls.Create<CallJoinClan>() is not { } call)
        {
            Error("CLAN_JOIN_FAILED", "Failed to join a clan with error ", refusal, JoinSeverity(refusal));
            callback(null, refusal);
            return false;
        }

        call.ClanId = clanId ?? string.Empty;
        call.Call(
            _ =>
            {
                RefreshWarehouses();
                // Without the clan in the warehouse there is nothing to hand back, so the join is
                // reported as NoClanFound and no join event is sent.
                if (_clans.Find(clanId!) is not { } clan)
                {
                    Error("CLAN_JOIN_FAILED", "Failed to join a clan with error ", EClanOperationError.NoClanFound, JoinSeverity(EClanOperationError.NoClanFound));
                    callback(null, EClanOperationError.NoClanFound);
                    return;
                }

                RefreshClanCache(clan, true);
                // Sent after the warehouse and cache are up to date, so subscribers that look the
                // clan up find its latest record.
                _bus.Notify(new ClanMemberJoinEvent(clan.Id));
                Design("CLAN_JOIN", new Dictionary<string, string> { ["clanId"] = clan.Id });
                callback(clan, EClanOperationError.None);
            },
            failed =>
            {
                var code = Code(failed);
                Error("CLAN_JOIN_FAILED", "Failed to join a clan with error ", code, JoinSeverity(code));
                callback(null, code);
            });
        return true;
    }

    /// <summary>
    /// Membership is checked against the player's own clan, while the id sent to the server is the
    /// one the caller passed.
    /// </summary>
    public bool Leave(string clanId, Action<EClanOperationError> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!IsMember() || _calls.Create<CallLeaveClan>() is not { } call)
        {
            Error("CLAN_LEAVE_FAILED", "Failed to leave the clan with error ", EClanOperationError.NotInClan, ESeverity.Error);
            callback(EClanOperationError.NotInClan);
            return false;
        }

        call.ClanId = clanId ?? string.Empty;
        call.Call(
            _ =>
            {
                RefreshWarehouses();
                // Uses the caller's id and needs no lookup, so the event goes out whether or not
                // the clan is in the warehouse.
                _bus.Notify(new ClanMemberLeaveEvent(clanId ?? string.Empty));
                Design("CLAN_LEAVE", new Dictionary<string, string> { ["clanId"] = clanId ?? string.Empty });
                callback(EClanOperationError.None);
            },
            failed =>
            {
                var code = Code(failed);
                Error("CLAN_LEAVE_FAILED", "Failed to leave the clan with error ", code, ESeverity.Error);
                callback(code);
            });
        return true;
    }

    public bool KickPlayer(string clanId, string memberId, Action<EClanOperationError> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        // Membership is tested first because IsLeader is also false for a non-member; the order
        // keeps NotInClan distinct from NotEnoughPermissions.
        var refusal = !IsMember() ? EClanOperationError.NotInClan
            : !IsLeader() ? EClanOperationError.NotEnoughPermissions
            : EClanOperationError.None;
        if (refusal != EClanOperationError.None || _calls.Create<CallKickPlayerFromClan>() is not { } call)
        {
            Error("CLAN_KICK_PLAYER_FAILED", "Failed to kick player from a clan with error ", refusal, KickSeverity(refusal));
            callback(refusal);
            return false;
        }

        call.ClanId = clanId ?? string.Empty;
        call.MemberId = memberId ?? string.Empty;
        call.Call(
            _ =>
            {
                RefreshWarehouses();
                // A clan that cannot be found only skips the cache update; the kick is still
                // reported as done.
                if (_clans.Find(clanId!) is { } clan)
                {
                    RefreshClanCache(clan, true);
                }

                Design("CLAN_KICK_PLAYER", new Dictionary<string, string> { ["clanId"] = clanId ?? string.Empty, ["userId"] = memberId ?? string.Empty });
                callback(EClanOperationError.None);
            },
            failed =>
            {
                var code = Code(failed);
                Error("CLAN_KICK_PLAYER_FAILED", "Failed to kick player from a clan with error ", code, KickSeverity(code));
                callback(code);
            });

        // The caller learns the outcome from the callback only.
        return false;
    }

    /// <summary>
    /// Changes the description, the visuals or both; UpdateDescription and UpdateVisuals pass the
    /// value that means "leave alone" for the other part.
    /// </summary>
    public bool UpdateDetails(string description, Dictionary<string, string>? visuals, Action<IClan?, EClanOperationError> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var refusal = !IsMember() ? EClanOperationError.NotInClan
            : !IsLeader() ? EClanOperationError.NotEnoughPermissions
            : EClanOperationError.None;
        if (refusal != EClanOperationError.None || _calls.Create<CallUpdateClanDetails>() is not { } call)
        {
            Error("CLAN_UPDATE_DETAILS_FAILED", "Failed to update clan details with error ", refusal, ESeverity.Error);
            callback(null, refusal);
            return false;
        }

        // A null or empty description is left out of the request, so this method cannot be used to
        // send an empty one.
        if (!string.IsNullOrEmpty(description))
        {
            call.Description = description;
        }

        // Only null means unchanged; an empty dictionary is sent.
        if (visuals is not null)
        {
            call.Visuals = visuals;
        }

        call.Call(
            _ =>
            {
                RefreshWarehouses();
                // The clan id is read from the profile when the reply arrives, not when the
                // request was made.
                var clan = _clans.Find(OwnClanId);
                if (clan is not null)
                {
                    RefreshClanCache(clan, true);
                }

                Design("CLAN_UPDATE_DETAILS", null);
                callback(clan, clan is null ? EClanOperationError.NoClanFound : EClanOperationError.None);
            },
            failed =>
            {
                var code = Code(failed);
                Error("CLAN_UPDATE_DETAILS_FAILED", "Failed to update clan details with error ", code, ESeverity.Error);
                callback(null, code);
            });
        return true;
    }

    public bool UpdateDescription(string description, Action<IClan?, EClanOperationError> callback) => UpdateDetails(description, null, callback);

    public bool UpdateVisuals(Dictionary<string, string> visuals, Action<IClan?, EClanOperationError> callback) => UpdateDetails(string.Empty, visuals, callback);

    public bool CanKickPlayers(IClanMember member, IClanMember leader) =>
        member is not null && leader is not null && member.Id == leader.Id;

    /// <summary>
    /// Needs more than an id in the profile: an empty id or "none" counts as no clan, and the clan
    /// must be in the warehouse and list the user. Until RefreshWarehouses has registered the
    /// player's clan, this is false.
    /// </summary>
    public bool IsMember()
    {
        var clanId = OwnClanId;
        return clanId.Length > 0 && clanId != "none" && IsMember(_user.GetIdUser(), clanId);
    }

    /// <summary>
    /// Scans the members of a clan the warehouse knows; an unknown clan gives false, which
    /// therefore does not prove that the player is outside it.
    /// </summary>
    public bool IsMember(string memberId, string clanId)
    {
        if (_clans.Find(clanId) is not { } clan)
        {
            return false;
        }

        foreach (var member in clan.Members)
        {
            if (member.Id == memberId)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Goes through the Leader object, so the leader must appear in the member list as well as in
    /// the record's leader id.
    /// </summary>
    public bool IsLeader() =>
        IsMember() && _clans.Find(OwnClanId) is { Leader: { } leader } && leader.Id == _user.GetIdUser();

    /// <summary>
    /// The membership check also proves that the clan is in the warehouse, which is why the second
    /// lookup can be dereferenced.
    /// </summary>
    public bool IsLeader(string memberId, string clanId) =>
        IsMember(memberId, clanId) && _clans.Find(clanId)!.LeaderId == memberId;

    public bool CanJoin() => !IsMember() && CalculateRemainigTimeToJoin() < 1;

    /// <summary>
    /// Tests the same conditions as Create, but gives no reason for a refusal.
    /// </summary>
    public bool CanCreate() => !IsMember() && HasEnoughResources() && HasEnoughLevel();

    /// <summary>
    /// Gives the seconds left before the player may join, as the longer of the waits after leaving
    /// and after expulsion. Leaving at 1000 with a two-hour wait ends at 8200, so at 5000 the
    /// result is 3200, provided the expulsion wait is shorter. Once the waits are over the result
    /// can be negative, at 9000 for example -800, so callers compare it with 1 and not with zero.
    /// </summary>
    public long CalculateRemainigTimeToJoin()
    {
        var now = _serverTime.GetServerTimestamp();
        var configuration = Configuration;
        var profile = _user.Model;
        // This is a point in time, whereas expelWait below already has the current time taken off.
        // Missing profile or configuration values count as zero, and 3600L turns hours into
        // seconds in long arithmetic.
        var leaveEnd = (long)(profile?.clanLeaveDate ?? 0) + ((configuration?.clan_join_min_hours ?? 0) * 3600L);
        var expelWait = (long)(profile?.clanExpelDate ?? 0) + ((configuration?.clan_expel_min_hours ?? 0) * 3600L) - now;
        if (leaveEnd <= 0 && expelWait < 1)
        {
            return 0;
        }

        return Math.Max(leaveEnd - now, expelWait);
    }

    /// <summary>
    /// Brings the warehouse in line with the container in two passes: new ids get a Clan view, then
    /// known clans are pointed at newer records. It does not remove clans, so one absent from the
    /// container stays registered with its last record.
    /// </summary>
    public void RefreshWarehouses()
    {
        // Looping over a copy keeps the enumeration valid if the container's own collection
        // changes meanwhile.
        foreach (var id in new List<string>(_container.Clans))
        {
            // Ids already registered are left for the second loop, and an id without a record is
            // passed over until a later refresh.
            if (_clans.Find(id) is not null || _container.GetClan(id) is not { } record)
            {
                continue;
            }

            var clan = _factory.Create();
            clan.AssociateWith(record);
            _clans.Register(id, clan);
        }

        // A clan already registered takes the record the latest reply brought.
        foreach (var clan in _clans)
        {
            // The view object stays the same and only its record is swapped, so references held by
            // callers and by the cache remain usable. The reference check skips clans that already
            // show the current record.
            if (_container.GetClan(clan.Id) is { } record && !ReferenceEquals(record, clan.Data))
            {
                clan.AssociateWith(record);
            }
        }

        // Runs last, when new clans are registered and known ones show their latest records.
        _clans.ResolvePending();
    }

    /// <summary>
    /// Combines the user id with the server time, so user u7 at 1000 gives "CLAN_u7_1000". The same
    /// user gets the same id twice if the timestamp has not moved on between calls.
    /// </summary>
    public string GenerateClanId() =>
        string.Format(CultureInfo.InvariantCulture, "CLAN_{0}_{1}", _user.GetIdUser(), _serverTime.GetServerTimestamp());

    /// <summary>
    /// A missing profile or clan id becomes an empty string, which lets IsMember test the length
    /// without a null check.
    /// </summary>
    private string OwnClanId => _user.Model?.clanId ?? string.Empty;

    /// <summary>
    /// The cast does not check the number; one that matches no member is kept, and ClanErrors.Name
    /// then prints it as digits.
    /// </summary>
    private static EClanOperationError Code(CallBase call) => (EClanOperationError)call.errorCode;

    /// <summary>
    /// The pattern reads as (InvalidName to ExitDelayNotExpired) or NotEnoughPermissions, since
    /// "and" binds tighter than "or". The range compares numeric values, so adding or reordering
    /// enumeration members can change which errors are logged as Debug.
    /// </summary>
    private static ESeverity CreationSeverity(EClanOperationError error) =>
        error is >= EClanOperationError.InvalidName and <= EClanOperationError.ExitDelayNotExpired or EClanOperationError.NotEnoughPermissions ? ESeverity.Debug : ESeverity.Error;

    /// <summary>
    /// Covers the same errors as CreationSeverity and depends on the same numeric order, but
    /// reports them as warnings.
    /// </summary>
    private static ESeverity JoinSeverity(EClanOperationError error) =>
        error is >= EClanOperationError.InvalidName and <= EClanOperationError.ExitDelayNotExpired or EClanOperationError.NotEnoughPermissions ? ESeverity.Warning : ESeverity.Error;

    private static ESeverity KickSeverity(EClanOperationError error) =>
        error == EClanOperationError.NotEnoughPermissions ? ESeverity.Warning : ESeverity.Error;

    /// <summary>
    /// Without a configuration, or with no resource named in it, creation counts as free. Otherwise
    /// the balance must reach the cost, and an exact match is enough: 500 held against a cost of
    /// 500 passes.
    /// </summary>
    private bool HasEnoughResources()
    {
        var configuration = Configuration;
        if (configuration is null || string.IsNullOrEmpty(configuration.clan_creation_resource))
        {
            return true;
        }

        return _user.GetResourceAmount(configuration.clan_creation_resource) >= configuration.clan_creation_resource_amount;
    }

    private bool HasEnoughLevel()
    {
        // A missing configuration means a minimum of 0, which also lets a player without a main
        // character pass.
        var minimum = Configuration?.clan_creation_min_level ?? 0;
        if (_characters.Find(MainCharacterPrefix + _user.GetIdUser()) is not { } main)
        {
            // Without a main character the player has no level to show.
            return minimum <= 0;
        }

        return main.Level >= minimum;
    }

    /// <summary>
    /// An entry is usable only if it is in the cache, has at least 1 left before it expires and was
    /// stored as complete. Contains comes first, so the other two are asked only about a clan the
    /// cache holds.
    /// </summary>
    private bool IsCacheValid(IClan clan)
    {
        var cache = Cache;
        return cache.Contains(clan) && cache.CalculateTimeToExpire(clan) >= 1 && cache.IsComplete(clan);
    }

    /// <summary>
    /// Records that a clan has just been received. Callers pass true after replies about a single
    /// clan and false for clans that came from a list.
    /// </summary>
    private void RefreshClanCache(IClan clan, bool complete)
    {
        var cache = Cache;
        // The clan is added first so that the update and the completeness mark below apply to an
        // entry that exists.
        if (!cache.Contains(clan))
        {
            cache.Add(clan);
        }

        cache.SetAsUpdated(clan);
        if (complete)
        {
            cache.SetAsComplete(clan);
        }
        else
        {
            cache.SetAsPartial(clan);
        }
    }

    /// <summary>
    /// Turns ids from a reply into clans, keeping their order and dropping unknown ones: a, b, c
    /// with b unknown gives a and c. A null list gives an empty result.
    /// </summary>
    private List<IClan> Listed(List<string>? ids)
    {
        RefreshWarehouses();
        var found = new List<IClan>();
        foreach (var id in ids ?? [])
        {
            if (_clans.Find(id) is { } clan)
            {
                found.Add(clan);
                // This also marks a clan as partial if it was complete before, so the next GetClan
                // for it goes to the server.
                RefreshClanCache(clan, false);
            }
        }

        return found;
    }

    private void Design(string name, Dictionary<string, string>? parameters) =>
        _analytics.SendEvent(new DesignEvent(name, parameters ?? new Dictionary<string, string>(), Categories));

    /// <summary>
    /// Appends the error's name to the message, so the message passed in must end with a space.
    /// </summary>
    private void Error(string name, string message, EClanOperationError error, ESeverity severity) =>
        _analytics.SendEvent(new ErrorEvent(name, severity, message + ClanErrors.Name(error)));
}
