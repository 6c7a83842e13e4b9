/*
 * Lays out a grid of buttons on a hidden overlay, each starting one request against an injected
 * system, and reports by overwriting the single ResultLabel. Build must run before Open, Close,
 * IsOpen or an operation, since Overlay and ResultLabel are null until then. A local check that
 * fails writes its error at once; a request that goes out writes the line later, from its
 * callback, through Success, Failure, ClanDone or a lambda. Nothing ties the line to a particular
 * request, so the reply that arrives last is the one shown.
 */
using System.Globalization;
using System.Numerics;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Text;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue.Sales;
using Cafe.Server.DynamicData;
using Cafe.Server.Users;
using Cafe.Template.Clans;
using Cafe.Template.CombatLog;
using Cafe.Template.Friends;
using Cafe.Template.Inbox;
using Cafe.Template.Rankings;
using Cafe.Template.Sales;

namespace Cafe.Template.Samples;

/// <summary>
/// The sample's screen of the server-backed systems: one button per operation (inbox, clans, combat log, rankings,
/// friends, sales and incremental sales), each sent through its system to the server, and one line that
/// says "SUCCESS" with what came back or "ERROR: " with the code the system or the server gave.
/// </summary>
public sealed class SampleSystemsPanel
{
    public const string OpenerName = "Systems";
    public const string CloseName = "CloseSystems";
    /// <summary>
    /// Used both to request the ranking and to read it back, so the two lookups in RefreshRankings
    /// must keep the same id.
    /// </summary>
    public const string RankingId = "richest";
    public const string SampleClanName = "Sample clan";
    public const string UnknownFriend = "nobody#0000";
    /// <summary>
    /// Must stay above the 200 that TemplateSampleScreen gives its canvas, or the panel would be
    /// drawn under the menus it covers.
    /// </summary>
    public const int SurfaceOrder = 410;

    private readonly CoreInBoxSystem _inbox;
    private readonly ClanSystem _clans;
    private readonly CombatLogSystem _combatLog;
    private readonly IRankingProvider _rankings;
    private readonly FriendsSystem _friends;
    private readonly ISalesSystem _sales;
    private readonly CallFactory _calls;
    private readonly IGameDynamicModel _dynamicData;
    private readonly UserController _user;

    public SampleSystemsPanel(
        CoreInBoxSystem inbox,
        ClanSystem clans,
        CombatLogSystem combatLog,
        IRankingProvider rankings,
        FriendsSystem friends,
        ISalesSystem sales,
        CallFactory calls,
        IGameDynamicModel dynamicData,
        UserController user)
    {
        _inbox = inbox;
        _clans = clans;
        _combatLog = combatLog;
        _rankings = rankings;
        _friends = friends;
        _sales = sales;
        _calls = calls;
        _dynamicData = dynamicData;
        _user = user;
    }

    /// <summary>
    /// Null until Build assigns it, despite the non-nullable type; IsOpen, Open and Close all
    /// dereference it.
    /// </summary>
    public RectTransform Overlay { get; private set; } = null!;

    public Label ResultLabel { get; private set; } = null!;

    public bool IsOpen => Overlay.SceneObject.ActiveSelf;

    /// <summary>The operations by the names of their buttons, in the order they are laid out.</summary>
    public IReadOnlyList<(string Name, string Caption, Action Run)> Operations => _operations;

    /// <summary>
    /// Handed out live through Operations, so it is empty before Build. It holds the same delegates
    /// as the buttons, which lets a caller run an operation without a click.
    /// </summary>
    private readonly List<(string Name, string Caption, Action Run)> _operations = new();

    public void Build(RectTransform canvas, SampleWidgets widgets)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(widgets);
        var opener = widgets.Button(canvas, OpenerName, "Systems", SampleWidgets.Accent, Open);
        opener.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(160f, -2f), new Vector2(150f, 22f));

        Overlay = widgets.Overlay(canvas, "SystemsPanel", "Server systems", new Vector2(700f, 420f), SurfaceOrder);
        ResultLabel = SampleWidgets.Text(Overlay, "Result", string.Empty, 16f, SampleWidgets.Ink, TextAnchor.MiddleCenter);
        ResultLabel.RectTransform.Place(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 56f), new Vector2(-24f, 26f));

        // Keeps a repeated Build from listing each operation twice; the widgets themselves are
        // created anew each time.
        _operations.Clear();
        _operations.Add(("InboxRefresh", "Refresh inbox", RefreshInbox));
        _operations.Add(("InboxClaim", "Claim message", ClaimMessage));
        _operations.Add(("InboxDelete", "Delete message", DeleteMessage));
        _operations.Add(("ClanCreate", "Create clan", CreateClan));
        _operations.Add(("ClanLeave", "Leave clan", LeaveClan));
        _operations.Add(("CombatLog", "Combat log", RefreshCombatLog));
        _operations.Add(("Rankings", "Rankings", RefreshRankings));
        _operations.Add(("FriendsRefresh", "Refresh friends", RefreshFriends));
        _operations.Add(("FriendInvite", "Invite " + UnknownFriend, InviteUnknownFriend));
        _operations.Add(("SalesRefresh", "Refresh sales", RefreshSales));
        _operations.Add(("SaleBuy", "Buy sale", BuySale));
        _operations.Add(("IncrementalBuy", "Buy incremental sale", BuyIncrementalSale));
        for (var i = 0; i < _operations.Count; i++)
        {
            var (name, caption, run) = _operations[i];
            var button = widgets.Button(Overlay, name, caption, SampleWidgets.Good, run);
            // The list index alone decides the cell, three to a row, so inserting an operation
            // shifts those after it. Index 5 gives column 2 and row 1, placed at x = 220 and y =
            // -108; index 11 gives column 2 and row 3, at x = 220 and y = -212.
            var column = i % 3;
            var row = i / 3;
            button.RectTransform.Place(
                new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2((column - 1) * 220f, -56f - (row * 52f)), new Vector2(206f, 40f));
        }

        var close = widgets.Button(Overlay, CloseName, "Close", SampleWidgets.Warn, Close);
        close.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(164f, 36f));
    }

    /// <summary>
    /// SampleWidgets.Overlay leaves the panel inactive, so it first appears here. The result text
    /// is not reset and survives closing and reopening.
    /// </summary>
    public void Open() => Overlay.SceneObject.SetActive(true);

    public void Close() => Overlay.SceneObject.SetActive(false);

    /// <summary>
    /// The count is taken from the inbox inside the success callback, after the refresh, and not
    /// from the reply, which is ignored.
    /// </summary>
    private void RefreshInbox() =>
        _inbox.Refresh(_ => Success("messages: " + Count(_inbox.GetMessagesIds())), Failure);

    private void ClaimMessage()
    {
        // Only a message of the REWARDS type is picked for claiming. On null, FirstMessage has
        // already written the error, so returning is enough.
        if (FirstMessage(rewardsOnly: true) is not { } id)
        {
            return;
        }

        _inbox.Claim(id, _ => Success("claimed " + id), Failure);
    }

    private void DeleteMessage()
    {
        // Takes the first message in sorted order whatever its type, so pressing the button
        // deletes without asking which one.
        if (FirstMessage(rewardsOnly: false) is not { } id)
        {
            return;
        }

        _inbox.Delete(id, _ => Success("deleted " + id), Failure);
    }

    private void CreateClan()
    {
        // A false result is treated as a refusal with no callback to wait for, so the error is
        // written here; otherwise ClanDone writes the line.
        if (!_clans.Create(SampleClanName, "A clan of the sample", new Dictionary<string, string>(), ClanDone))
        {
            // Create returns only a bool, so the code is inferred from the player's model: a
            // non-empty clan id gives AlreadyInClan, anything else InvalidName.
            ResultLabel.Text = "ERROR: " + Code(_user.Model?.clanId is { Length: > 0 } ? EClanOperationError.AlreadyInClan : EClanOperationError.InvalidName);
        }
    }

    private void LeaveClan()
    {
        // A missing model and a missing clan id both become the empty string, so one length test
        // covers them.
        var clanId = _user.Model?.clanId ?? string.Empty;
        // The length test comes first so that Leave is not called without a clan id. Leaving
        // yields no clan, hence the null given to ClanDone, which then shows a bare "SUCCESS".
        if (clanId.Length == 0 || !_clans.Leave(clanId, error => ClanDone(null, error)))
        {
            ResultLabel.Text = "ERROR: " + Code(EClanOperationError.NotInClan);
        }
    }

    /// <summary>
    /// The callback carries only a bool, so a failure can show no more than the general
    /// ResultCallError code.
    /// </summary>
    private void RefreshCombatLog() =>
        _combatLog.RefreshData(ok =>
        {
            if (ok)
            {
                Success("combat log refreshed");
            }
            else
            {
                ResultLabel.Text = "ERROR: " + Cafe.Rules.Codes.ErrorCodes.ResultCallError;
            }
        });

    /// <summary>
    /// The position is looked up again once the refresh succeeds; if the provider has no such
    /// ranking, the line shows position 0 instead of failing.
    /// </summary>
    private void RefreshRankings() =>
        _rankings.RefreshRanking(
            RankingId,
            () => Success("position " + (_rankings.GetRanking(RankingId)?.position ?? 0).ToString(CultureInfo.InvariantCulture)),
            () => ResultLabel.Text = "ERROR: " + Cafe.Rules.Codes.ErrorCodes.ResultCallError);

    private void RefreshFriends() =>
        _friends.RefreshFriends(() => Success("friends refreshed"), code => ResultLabel.Text = "ERROR: " + code);

    private void InviteUnknownFriend() =>
        _friends.InviteFriend(UnknownFriend, () => Success("invited"), code => ResultLabel.Text = "ERROR: " + code);

    /// <summary>
    /// The success callback has no arguments, so the number of sales is read from the dynamic data.
    /// </summary>
    private void RefreshSales() =>
        _sales.Refresh(() => Success("sales: " + Count(_dynamicData.Sales)), () => ResultLabel.Text = "ERROR: " + SalesError());

    private void BuySale()
    {
        // Stays null when the dynamic data lists no sale; the loop only fetches the first id and
        // stops.
        string? saleId = null;
        foreach (var id in _dynamicData.Sales)
        {
            saleId = id;
            break;
        }

        if (saleId is null)
        {
            ResultLabel.Text = "ERROR: NO SALE";
            return;
        }

        // The sales system's registry is rebuilt from the dynamic data, which a refresh may have changed since.
        _sales.RefreshWarehouses();
        // The failure callback brings no reason, so SaleError asks the sales system for its last
        // error at that moment.
        _sales.Purchase(saleId, _ => Success("bought " + saleId), () => ResultLabel.Text = "ERROR: " + SaleError());
    }

    /// <summary>
    /// An error found by the sales system itself is shown by name. SERVER_ERROR only says that the
    /// server refused, so its numeric code is shown instead, as it is for another implementation of
    /// ISalesSystem.
    /// </summary>
    private string SaleError() => _sales is SalesSystem { LastOperationError: not SalesSystem.EError.SERVER_ERROR } system
        ? system.LastOperationError.ToString()
        : SalesError().ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Unlike BuySale, this builds the server call directly through the call factory and does not
    /// go through the sales system, so errors arrive on the call and are shown by Failure.
    /// </summary>
    private void BuyIncrementalSale()
    {
        string? offer = null;
        foreach (var id in _dynamicData.IncrementalSales)
        {
            offer = id;
            break;
        }

        if (offer is null)
        {
            ResultLabel.Text = "ERROR: NO INCREMENTAL SALE";
            return;
        }

        if (_calls.Create<CallPurchaseIncrementalSale>() is not { } call)
        {
            return;
        }

        // Has to be set before Call, which sends the request.
        call.incrementalSaleId = offer;
        call.Call(_ => Success("bought " + offer), Failure);
    }

    /// <summary>
    /// LastServerErrorCode exists on the concrete SalesSystem, not on what is used of the interface
    /// here, so other implementations fall back to the general code.
    /// </summary>
    private int SalesError() => _sales is SalesSystem system ? system.LastServerErrorCode : Cafe.Rules.Codes.ErrorCodes.ResultCallError;

    /// <summary>
    /// Returns the first suitable id in the inbox's sorted order, or null after writing "ERROR: NO
    /// MESSAGE" itself; callers must not write a second error.
    /// </summary>
    private string? FirstMessage(bool rewardsOnly)
    {
        foreach (var id in _inbox.GetSortedMessagesIds())
        {
            // Without rewardsOnly the first id is accepted unread. With it, an id whose message
            // cannot be found is skipped, as is a message of another type.
            if (!rewardsOnly || (_inbox.GetMessage(id) is { } message && MessageTexts.GetType(message) == MessageType.REWARDS))
            {
                return id;
            }
        }

        ResultLabel.Text = "ERROR: NO MESSAGE";
        return null;
    }

    /// <summary>
    /// Shared by creating and leaving: the error alone decides success, and the clan only adds its
    /// id, as in "SUCCESS, clan: " followed by the id.
    /// </summary>
    private void ClanDone(IClan? clan, EClanOperationError error) =>
        ResultLabel.Text = error == EClanOperationError.None ? "SUCCESS" + (clan is null ? string.Empty : ", clan: " + clan.Id) : "ERROR: " + Code(error);

    /// <summary>
    /// Shows the enum's number, not its name, to match the numeric codes of the server errors.
    /// </summary>
    private static string Code(EClanOperationError error) => ((int)error).ToString(CultureInfo.InvariantCulture);

    private void Success(string what) => ResultLabel.Text = "SUCCESS, " + what;

    private void Failure(CallBase call) => ResultLabel.Text = "ERROR: " + call.errorCode.ToString(CultureInfo.InvariantCulture);

    private static int Count<T>(IReadOnlyCollection<T> items) => items.Count;
}
