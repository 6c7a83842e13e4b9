#if DEBUG
using System.Globalization;
using Cafe.Engine.UI.Debug;
using Cafe.Server.DynamicData;
using Cafe.Server.Users;
using Cafe.Template.Rankings;
using Cafe.Template.Sales;

namespace Cafe.Template.Editor;

/// <summary>
/// "Systems": what each server-backed system holds as the server last said it: inbox, clan, timed and incremental
/// sales, leaderboard, chests and buildings. A system the running game does not install shows as absent.
/// </summary>
public sealed class SystemsGameEditorMenu : IGameEditorMenu
{
    private readonly IGameDynamicModel _dynamicData;
    private readonly UserController _user;
    private readonly SalesSystem? _sales;
    private readonly IRankingProvider? _rankings;

    public SystemsGameEditorMenu(IGameDynamicModel dynamicData, UserController user, SalesSystem? sales = null, IRankingProvider? rankings = null)
    {
        _dynamicData = dynamicData;
        _user = user;
        _sales = sales;
        _rankings = rankings;
    }

    private const string RankingId = Samples.SampleSystemsPanel.RankingId;

    public string name => "Systems";

    public bool showInMenuBar => true;

    public void Enable()
    {
    }

    public void Disable()
    {
    }

    public void DrawEditor(DebugGui gui, GameEditor editor)
    {
        ArgumentNullException.ThrowIfNull(gui);
        foreach (var line in Lines())
        {
            gui.Label(line);
        }
    }

    /// <summary>The lines the menu shows, one per system.</summary>
    public IReadOnlyList<string> Lines()
    {
        var lines = new List<string>
        {
            "Inbox: " + Number(_dynamicData.GetInbox()?.messages?.Count ?? 0) + " messages",
            "Clan: " + (_user.Model?.clanId is { Length: > 0 } clan ? clan : "none"),
            _sales is null ? "Sales: absent" : "Sales: " + Number(_sales.Sales.Count) + " in the registry, last error " + _sales.LastOperationError + " / " + Number(_sales.LastServerErrorCode),
        };
        foreach (var id in _dynamicData.IncrementalSales)
        {
            if (_dynamicData.GetIncrementalSale(id) is { } offer)
            {
                lines.Add("Incremental sale " + id + ": " + Number(offer.times_purchased) + " of " + Number(offer.limit));
            }
        }

        lines.Add(_rankings?.GetRanking(RankingId) is { } ranking
            ? "Ranking " + RankingId + ": position " + Number(ranking.position) + " of " + Number(ranking.GetRankingCount())
            : "Ranking " + RankingId + ": none");
        lines.Add("Chests: " + Number(_dynamicData.GetPlayerChestsCount()) + ", free " + Number(_dynamicData.GetFreeChestsCount()));
        lines.Add("Buildings: " + Number(_dynamicData.GetBuildingCount()));
        return lines;
    }

    public void DrawGizmos()
    {
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
#endif
