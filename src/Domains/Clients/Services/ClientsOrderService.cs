/*
 * Builds a client's order and moves the money that follows from it. CreateOrder first brings the
 * drinks deck in line with the kitchen's categories; Make then fills the lines from the client's
 * custom order, or from one drawn card and the counter's displays. Display lines reserve stock
 * under the client's id, which CancelReservations releases. Pay, CalculateTip and Refund start
 * from prices before the client's bonuses and ask the bonuses service for the multiplier, while
 * LeaveTip takes a finished amount. The configured categories and the shared line list are kept
 * between calls.
 */
using Cafe.Core.Globals;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Orders;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Counter.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Audio;
using Cafe.Modules.Decks;

namespace Cafe.Domains.Clients.Services;

/// <summary>Orders from the drinks deck and the counter's displays, paid in money, tipped into the room's jar.</summary>
internal sealed class ClientsOrderService : IClientsOrderService
{
    public const string TIP_PERCENTAGE = ClientsGlobalNames.TIP_PERCENTAGE;
    public const string ROOM_TIP_JAR = "ROOM";
    public const string MONEY_ROOM = ClientsStatistics.MONEY_ROOM;
    public const string MONEY_ANY = ClientsStatistics.MONEY_ANY;

    /// <summary>
    /// Accepts every counter, so FindFirst gives the first one; kept static so that no delegate is
    /// made per call.
    /// </summary>
    private static readonly Predicate<ICounterZone> AnyCounter = static _ => true;

    private readonly IDeckSystem _decks;
    private readonly IProductsService _products;
    private readonly IClientsKitchenProducts _kitchen;
    private readonly ICurrencyService _currency;
    private readonly IGlobalsSystem _globals;
    private readonly ITipJarSystem _tipJars;
    private readonly IZonesSystem _zones;
    private readonly IClientsBonusesService _bonuses;
    private readonly IUpdateQuestsService _quests;
    private readonly ILog _log;
    private readonly ISoundService? _sound;
    /// <summary>
    /// The categories and weights the deck was last built from; null until the first build, which
    /// makes CreateOrder build one.
    /// </summary>
    private List<(string CategoryId, int Weight)>? _configured;

    // The lines of the order being made; the order copies them, so one list serves every order. An order asked for
    // while another is being made (a reservation's listener ordering) takes a list of its own.
    private readonly List<ClientOrderProduct> _lines = [];
    /// <summary>
    /// True while an order is filling the shared list; a nested CreateOrder sees it and leaves that
    /// list alone.
    /// </summary>
    private bool _making;

    public ClientsOrderService(
        IDeckSystem decks,
        IProductsService products,
        IClientsKitchenProducts kitchen,
        ICurrencyService currency,
        IGlobalsSystem globals,
        ITipJarSystem tipJars,
        IZonesSystem zones,
        IClientsBonusesService bonuses,
        IUpdateQuestsService quests,
        ILog log,
        ISoundService? sound = null)
    {
        _sound = sound;
        _decks = decks ?? throw new ArgumentNullException(nameof(decks));
        _products = products ?? throw new ArgumentNullException(nameof(products));
        _kitchen = kitchen ?? throw new ArgumentNullException(nameof(kitchen));
        _currency = currency ?? throw new ArgumentNullException(nameof(currency));
        _globals = globals ?? throw new ArgumentNullException(nameof(globals));
        _tipJars = tipJars ?? throw new ArgumentNullException(nameof(tipJars));
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _quests = quests ?? throw new ArgumentNullException(nameof(quests));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// Rebuilds the deck even when the categories are unchanged, unlike CreateOrder, which compares
    /// them first.
    /// </summary>
    public void ReconfigureOrdersDeck() => Reconfigure(_kitchen.GetAvailableCategories());

    public ClientOrder CreateOrder(ClientController client)
    {
        ArgumentNullException.ThrowIfNull(client);
        // A converter built since the deck was made (or a cafe that never loaded a save) changes what is sold.
        var categories = _kitchen.GetAvailableCategories();
        if (!SameAsConfigured(categories))
        {
            Reconfigure(categories);
        }

        if (_making)
        {
            // Returns before the try block, so the nested call neither clears the outer order's
            // lines nor resets its flag.
            return Make(client, []);
        }

        _making = true;
        try
        {
            return Make(client, _lines);
        }
        finally
        {
            // Runs even when Make throws; otherwise the next order would start with this one's
            // lines, or the flag would stay set and the shared list go unused.
            _lines.Clear();
            _making = false;
        }
    }

    private ClientOrder Make(ClientController client, List<ClientOrderProduct> lines)
    {
        if (client.CustomOrder.Count > 0)
        {
            // An influencer orders what it came for: a drink of each category it names, in its order, and
            // nothing from the deck or the counter.
            var custom = client.CustomOrder;
            for (var i = 0; i < custom.Count; i++)
            {
                // A category with no current item is skipped, so the order can have fewer lines
                // than the client named, or none.
                if (DrinkLine(custom[i]) is { } line)
                {
                    lines.Add(line);
                }
            }

            return new ClientOrder(lines);
        }

        // No card, or a card whose category has no current item, means no drink; the desserts are
        // still tried.
        if (_decks.DrawCard(OrdersDeck.CLIENT_ORDERS) is { } category && DrinkLine(category) is { } drink)
        {
            lines.Add(drink);
        }

        AddDesserts(client, lines);
        return new ClientOrder(lines);
    }

    public void Pay(ClientController client, ClientOrder order)
    {
        ArgumentNullException.ThrowIfNull(order);
        // With a total of 20, a desk bonus of 0.25 and staff bonuses of 0.1, the multiplier is
        // 1.35 and the client pays 27.
        var amount = order.Total() * _bonuses.GetPayMultiplier(client);
        _currency.MoneyController.AddAmount(amount);
        // The till's coins: a sale is heard where nothing flies to the header.
        _sound?.PlaySound(Sounds.MoneyUpdate);
        // The statistics take whole numbers, so the fraction is cut off here while the balance
        // gets the full amount: 27.9 counts as 27.
        var counted = ToIntSaturated(amount);
        _quests.AddQuestStatisticValue(MONEY_ROOM, counted);
        _quests.AddQuestStatisticValue(MONEY_ANY, counted);
    }

    /// <summary>
    /// Only works out the tip; nothing is paid until LeaveTip gets the amount. A total of 20, a
    /// percentage global of 0.1 and a multiplier of 1.5 give 3, so the global is a fraction, not a
    /// number out of 100.
    /// </summary>
    public double CalculateTip(ClientController client, ClientOrder order)
    {
        ArgumentNullException.ThrowIfNull(order);
        var multiplier = _bonuses.GetTipAmountMultiplier(client);
        return order.Total() * _globals.GetFloat(TIP_PERCENTAGE) * multiplier;
    }

    /// <summary>
    /// Without a room jar the tip is dropped silently.
    /// </summary>
    public void LeaveTip(double tipAmount) => _tipJars.GetTipJar(ROOM_TIP_JAR)?.Add(tipAmount);

    /// <summary>
    /// A refund larger than the balance spends what there is: refusing it would let a client who got nothing
    /// keep the whole price paid.
    /// </summary>
    public void Refund(ClientController client, IReadOnlyList<ClientOrderProduct> lines)
    {
        ArgumentNullException.ThrowIfNull(lines);
        var sum = 0d;
        for (var i = 0; i < lines.Count; i++)
        {
            sum += lines[i].Total;
        }

        var money = _currency.MoneyController;
        // The lines hold prices before the pay multiplier, so it is applied here as in Pay. Lines
        // worth 10 at 1.2 make 12; with a balance of 8, 8 is spent. The inner Max turns a negative
        // balance into 0, and the check below then spends nothing.
        var amount = Math.Min(sum * _bonuses.GetPayMultiplier(client), Math.Max(0d, money.GetAmount()));
        if (amount > 0d)
        {
            money.SpendAmount(amount);
        }
    }

    /// <summary>
    /// Looks at the same first counter as AddDesserts and uses the same client id, so it finds what
    /// was reserved there. Without a counter or a display it does nothing.
    /// </summary>
    public void CancelReservations(ClientController client)
    {
        ArgumentNullException.ThrowIfNull(client);
        _zones.FindFirst(AnyCounter)?.ProductsDisplay?.CancelReservations(client.Id);
    }

    /// <summary>Money beyond the int range counts as the largest int in the statistics rather than wrapping negative.</summary>
    public static int ToIntSaturated(double amount) =>
        double.IsNaN(amount) ? 0 : amount >= int.MaxValue ? int.MaxValue : amount <= int.MinValue ? int.MinValue : (int)amount;

    private void Reconfigure(IReadOnlyList<(string CategoryId, int Weight)> categories)
    {
        // Keeps a copy, so that a list the kitchen changes in place would still differ at the next
        // comparison.
        _configured = [.. categories];
        _decks.PrepareCustomDeck(OrdersDeck.CLIENT_ORDERS, OrdersDeck.Cards(categories));
    }

    /// <summary>
    /// Compares position by position, id and weight together, so a changed weight or a new order of
    /// the same categories also causes a rebuild.
    /// </summary>
    private bool SameAsConfigured(IReadOnlyList<(string CategoryId, int Weight)> categories)
    {
        if (_configured == null || _configured.Count != categories.Count)
        {
            return false;
        }

        for (var i = 0; i < categories.Count; i++)
        {
            if (_configured[i] != categories[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Null when the kitchen has no item for the category. The line carries the category's id,
    /// while price and event points come from the item made now.
    /// </summary>
    private ClientOrderProduct? DrinkLine(string categoryId)
    {
        if (_kitchen.GetCurrentItemForCategory(categoryId) is not { } itemId)
        {
            return null;
        }

        // The machine's bonus is a share on top of the item's price: a price of 4 with a bonus of
        // 0.25 costs 5.
        return new ClientOrderProduct
        {
            id = categoryId,
            visualId = categoryId,
            categoryId = categoryId,
            amount = 1,
            costPerItem = _products.GetItemPrice(itemId) * (1d + _kitchen.GetPriceBonusForCategory(categoryId)),
            satisfactionMultiplier = 1f,
            eventPoints = ToIntSaturated(_products.GetItemEventPoints(itemId)),
        };
    }

    /// <summary>
    /// Adds at most one unit from each display slot, so one client can take several different
    /// desserts.
    /// </summary>
    private void AddDesserts(ClientController client, List<ClientOrderProduct> lines)
    {
        if (_zones.FindFirst(AnyCounter)?.ProductsDisplay is not { } displays)
        {
            return;
        }

        var slots = displays.DisplaySlots;
        for (var i = 0; i < slots.Count; i++)
        {
            var display = slots[i];
            // The demand roll comes last, so an empty slot is passed over without rolling.
            if (!display.HasProduct || display.AvailableAmount <= 0 || !display.RollDemand())
            {
                continue;
            }

            // The unit is reserved before its line is added, so a failed reservation is logged and
            // never charged, and the other slots still get their turn.
            if (display.ReserveOne(client.Id) is not { } product)
            {
                _log.Error(ClientsLog.TAG, "something went wrong trying to order a product from the counter");
                continue;
            }

            lines.Add(new ClientOrderProduct
            {
                id = product.Id,
                visualId = product.ItemId,
                categoryId = product.CategoryId,
                amount = 1,
                costPerItem = product.SellCost,
                satisfactionMultiplier = product.SatisfactionMultiplier,
                eventPoints = ToIntSaturated(_products.GetItemEventPoints(product.ItemId)),
            });
        }
    }
}
