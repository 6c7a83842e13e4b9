/*
 * Holds the soft currencies' live balances for the rest of the game and moves them to and from the
 * save. Initialize must run first: it asks the factory for one controller per type the static data
 * lists, plus the gems controller. LoadSaveModel then fills the soft-currency controllers, and
 * GenerateSaveModel reads them back. The money and gems facades are built over these controllers
 * on first read and kept until Dispose.
 */
using Cafe.Domains.Economy.Currency.Common;
using Cafe.Domains.Economy.Currency.Module;
using Cafe.Domains.Economy.Currency.Secondary;
using Cafe.Modules.Currency;
using Cafe.Modules.Save;

namespace Cafe.Domains.Economy.Currency.Primary;

/// <summary>Owns one controller per soft currency of the static data, the gems controller and the two facades.</summary>
public sealed class CurrencyService : ICurrencyService
{
    public const string MONEY_CURRENCY = "money";

    public const string GEMS_CURRENCY = "gems";

    private readonly IResourceStaticModelService resources;
    private readonly ICurrencyControllerFactory factory;
    private readonly ICurrencyEffectsService effects;
    private Dictionary<string, CafeCurrencyController> controllers = new(StringComparer.Ordinal);
    // The last save's dictionary again while each controller hands out its last record (each keeps its own).
    private readonly KeptRecordDictionary<CafeCurrencySaveModel> records = new();
    private IPremiumCurrencyController? gemsController;
    private ProxyMoneyController? moneyFacade;
    private ProxyGemsController? gemsFacade;

    public CurrencyService(IResourceStaticModelService resources, ICurrencyControllerFactory factory, ICurrencyEffectsService effects)
    {
        this.resources = resources ?? throw new ArgumentNullException(nameof(resources));
        this.factory = factory ?? throw new ArgumentNullException(nameof(factory));
        this.effects = effects ?? throw new ArgumentNullException(nameof(effects));
    }

    /// <summary>
    /// Built on first read because the money controller exists only after Initialize; reading it
    /// earlier throws, as does static data without "money".
    /// </summary>
    public ProxyMoneyController MoneyController => moneyFacade ??= new ProxyMoneyController(
        GetCurrencyController(MONEY_CURRENCY)
            ?? throw new InvalidOperationException("The static data defines no primary, non-premium resource \"money\"; the cafe cannot hold money."),
        effects);

    public ProxyGemsController GemsController => gemsFacade ??= new ProxyGemsController(
        gemsController ?? throw new InvalidOperationException("The currencies are not initialised; there are no gems to read."),
        effects);

    public void Initialize()
    {
        controllers = new Dictionary<string, CafeCurrencyController>(StringComparer.Ordinal);
        gemsController = factory.CreateGemsController();
        var types = resources.GetResourceTypes();
        for (var i = 0; i < types.Count; i++)
        {
            // A type listed twice keeps only its last controller, since the indexer overwrites.
            controllers[types[i]] = factory.CreateCurrencyController(types[i]);
        }
    }

    public void Dispose()
    {
        controllers.Clear();
        gemsController = null;
        // The facades wrap the old controllers, so they are dropped with them; the next read after
        // an Initialize wraps the new ones.
        moneyFacade = null;
        gemsFacade = null;
    }

    public void LoadSaveModel(IReadOnlyDictionary<string, CafeCurrencySaveModel>? persistentData)
    {
        // Walks the controllers, not the save: a saved currency without a controller is ignored,
        // and one with no record, or a null save, starts at its initial amount.
        foreach (var (type, controller) in controllers)
        {
            if (persistentData is not null && persistentData.TryGetValue(type, out var record) && record is not null)
            {
                controller.LoadPersistentData(record);
            }
            else
            {
                controller.SetAmount(resources.GetInitialAmount(type), string.Empty);
            }
        }
    }

    /// <summary>The currencies' records; the last save's again while it holds each currency's record, in order.</summary>
    public Dictionary<string, CafeCurrencySaveModel> GenerateSaveModel()
    {
        records.Clear();
        foreach (var (type, controller) in controllers)
        {
            records.Add(type, controller.GeneratePersistentData());
        }

        return records.Records();
    }

    public CafeCurrencyController? GetCurrencyController(string type)
    {
        ArgumentNullException.ThrowIfNull(type);
        // Ids match by exact case; an unknown one gives null, which MoneyController turns into its
        // exception.
        return controllers.GetValueOrDefault(type);
    }
}
