/*
 * Builds the two JSON objects that replies carry about a player, gathering them from the stores,
 * the sale and event catalogs and the template. Each method reads through the DataWork its caller
 * hands in and neither opens nor commits one, so a command makes its writes first, asks for the
 * view next and commits last. DynamicData takes its sales from OpenSales, which filters the
 * catalog by the player's first session and purchases, and then lets the template and the quests
 * add their own parts.
 */
using Cafe.LocalServer.Data;
using Cafe.LocalServer.GameData;
using Cafe.LocalServer.Template;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Commands;

/// <summary>Writes a player as the client reads it: the profile ("player") and the dynamic game data ("dynamicData").</summary>
internal sealed class PlayerViews
{
    private readonly UserStore _users;
    private readonly ResourceStore _resources;
    private readonly SocialLinkStore _links;
    private readonly ProgressStore _progress;
    private readonly SalePurchaseStore _salePurchases;
    private readonly SaleCatalog _sales;
    private readonly TemplateViews _template;
    private readonly RotatingEventCatalog _rotatingEvents;
    private readonly QuestViews _quests;
    private readonly RankingViews _rankings;

    public PlayerViews(
        UserStore users,
        ResourceStore resources,
        SocialLinkStore links,
        ProgressStore progress,
        SalePurchaseStore salePurchases,
        SaleCatalog sales,
        TemplateViews template,
        RotatingEventCatalog rotatingEvents,
        QuestViews quests,
        RankingViews rankings)
    {
        _rankings = rankings;
        _rotatingEvents = rotatingEvents;
        _quests = quests;
        _template = template;
        _users = users;
        _resources = resources;
        _links = links;
        _progress = progress;
        _salePurchases = salePurchases;
        _sales = sales;
    }

    /// <summary>
    /// The resources and social links come back as objects keyed by name, and both are empty
    /// objects, not null, for a player who has none.
    /// </summary>
    public JObject Player(DataWork work, string idUser)
    {
        var user = _users.Get(work, idUser);
        var resources = new JObject();
        foreach (var (resource, amount) in _resources.All(work, idUser))
        {
            resources[resource] = amount;
        }

        var social = new JObject();
        foreach (var link in _links.OfUser(work, idUser))
        {
            // Keyed by network, so the object holds one link per network; a second link with the
            // same network would replace the first.
            social[link.Network] = new JObject
            {
                ["id"] = link.SocialId,
                ["social_network"] = link.Network,
                ["real_name"] = link.RealName,
                ["email"] = link.Email,
                ["extra"] = link.Extra,
            };
        }

        var player = new JObject
        {
            ["id_user"] = user.IdUser,
            ["nick"] = user.Nick,
            ["avatar"] = user.Avatar,
            ["device"] = user.Device,
            ["resources"] = resources,
            ["social_network_data"] = social,
            ["first_session"] = user.FirstSession,
        };
        // Without an attribution id the key is left out altogether instead of being written as
        // null.
        if (user.AttributionId is not null)
        {
            player["appsflyer_id"] = user.AttributionId;
        }

        return player;
    }

    /// <summary>The leaderboards as the player sees them, with the player's own place.</summary>
    public JObject RankingData(DataWork work, string idUser) => _rankings.RankingData(work, idUser);

    public JObject DynamicData(DataWork work, string idUser, long unixNow)
    {
        var progress = new JObject();
        foreach (var (chapter, level) in _progress.All(work, idUser))
        {
            progress[chapter] = new JObject { ["id"] = chapter, ["currentLevel"] = level };
        }

        var sales = new JObject();
        // A sale's window can depend on the player's first session, so the same sale may carry
        // different times for two players.
        var firstSession = _users.Get(work, idUser).FirstSession;
        foreach (var sale in OpenSales(work, idUser, unixNow))
        {
            // The record belongs to the catalog, which serves later calls too. The edits below
            // must therefore go to a copy, or one player's times would show up in another player's
            // reply.
            var record = (JObject)sale.Record.DeepClone();
            record["id"] = sale.Id;
            record.Remove("duration");
            var (start, end) = sale.WindowFor(firstSession);
            // A window without a start or an end is written as 0 on that side, so the client finds
            // a number in both keys.
            record["start_time"] = start ?? 0;
            record["end_time"] = end ?? 0;

            // The sales file names the pack "inApp"; the client's sale record calls it "in_app".
            record.Remove("inApp");
            record["in_app"] = sale.InApp;
            sales[sale.Id] = record;
        }

        var dynamicData = new JObject { ["progress"] = progress, ["sales"] = sales };
        // The key is present only while an event is current.
        if (_rotatingEvents.Current(unixNow) is { } rotatingEvent)
        {
            dynamicData["rotatingEvent"] = rotatingEvent.ToJson();
        }

        // The template receives the object with progress, sales and event already in it, so its
        // place in this order matters.
        _template.AddTo(dynamicData, work, idUser, unixNow);

        // The player's open quests come with the login, as with a refresh: the game starts its quest groups from them.
        _quests.AddTo(dynamicData, work, idUser);
        return dynamicData;
    }

    /// <summary>Whether the sale's window, as this player sees it, holds the time.</summary>
    public bool IsOpenFor(DataWork work, string idUser, SaleDefinition sale, long unixNow) =>
        sale.IsActiveFor(unixNow, _users.Get(work, idUser).FirstSession);

    /// <summary>The sales in their window that this player has not bought yet.</summary>
    public List<SaleDefinition> OpenSales(DataWork work, string idUser, long unixNow)
    {
        // Purchases and first session are read once, before the loop, since they are the same for
        // each sale. Unlike IsOpenFor, this method also drops what was bought.
        var bought = _salePurchases.Bought(work, idUser);
        var firstSession = _users.Get(work, idUser).FirstSession;
        var open = new List<SaleDefinition>();
        foreach (var sale in _sales.Sales)
        {
            if (sale.IsActiveFor(unixNow, firstSession) && !bought.Contains(sale.Id))
            {
                open.Add(sale);
            }
        }

        return open;
    }
}
