/*
 * Tests how OwedPackGrants hands out packs that the server granted but the device has not yet
 * given. The device store and the last written save outlive a run, while each Run builds a new
 * giver with empty money and managers, which imitates a restart. Owed puts a pack in the device
 * store, GrantOwed gives it, and CountedSave copies the giver's save model into _lastSaved when
 * the write lands. The next Run loads that copy, and its receipts tell it what was already given.
 */
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Purchases;
using Cafe.Domains.Economy.Purchases.Common;
using Cafe.Economy.Tests.Currency;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;
using Cafe.Server.Store;
using Cafe.TestSupport;

namespace Cafe.Economy.Tests.Purchases;

/// <summary>
/// The device's part of the store packs the server has granted, given exactly once whichever moment the program
/// stops at: each "run" here is a new giver over the same device store, loaded from what the last run saved.
/// </summary>
public sealed class OwedPackGrantsTests
{
    /// <summary>
    /// Packs come from the store.json content file, so the coins and managers expected below follow
    /// its data.
    /// </summary>
    private readonly CafeGameStaticModel _data = TestGameData.FromContentFile("store.json").Model;
    private readonly MemoryKeyValueStore _device = new();
    private readonly RecordingLog _log = new();
    /// <summary>
    /// Stands for the save file between runs: null until a write lands, then the model the next Run
    /// loads.
    /// </summary>
    private PurchasesSaveModel? _lastSaved;

    [Theory]
    [InlineData("gems_small", 0, "")]
    [InlineData("gems_starter", 1000, "")]
    [InlineData("starter_pack", 0, "MANAGER_MONEY")]
    [InlineData("no_ads", 0, "MANAGER_NO_ADS")]
    [InlineData("builders_pack", 0, "")]
    public void A_pack_granted_before_a_stop_is_given_whole_at_the_next_run_and_never_again(string packId, double coins, string manager)
    {
        Owed(packId, "order-1");

        var first = new Run(this);
        // True means that something was given in this call; the later calls that find nothing to
        // give return false.
        Assert.True(first.Grants.GrantOwed());

        Assert.Equal(coins, first.Money.GetAmount());
        Assert.Equal(manager.Length == 0 ? [] : [manager], first.Managers.Hired);
        // Coins and manager go into one write together with the receipt, so a stop cannot leave
        // half a pack saved.
        Assert.Equal(1, first.Writes);
        Assert.Empty(Store().All());

        // A stop right after that save, and the run after it.
        var second = new Run(this);
        Assert.False(second.Grants.GrantOwed());
        // Money counts only what this run gave, as a Run starts from zero and does not load the
        // first run's 1000 coins.
        Assert.Equal(0, second.Money.GetAmount());
        Assert.Empty(second.Managers.Hired);
        Assert.Equal(0, second.Writes);
    }

    [Fact]
    public void A_stop_after_the_save_but_before_the_pack_stopped_being_owed_drops_it_without_giving_it_twice()
    {
        Owed("gems_starter", "order-2");
        var first = new Run(this);
        first.Grants.GrantOwed();
        Assert.Equal(1000, first.Money.GetAmount());

        // The device store lost the removal: the pack is owed again, but the save already holds it.
        Owed("gems_starter", "order-2");
        var second = new Run(this);

        // The pack is in the device store, yet its receipt is in the loaded save. It is therefore
        // dropped without coins and without another write.
        Assert.False(second.Grants.GrantOwed());
        Assert.Equal(0, second.Money.GetAmount());
        Assert.Equal(0, second.Writes);
        Assert.Empty(Store().All());
    }

    [Fact]
    public void A_save_that_is_not_written_keeps_the_pack_owed_and_the_next_run_gives_it_once_more_as_its_save_lacks_it()
    {
        Owed("starter_pack", "order-3");
        var first = new Run(this, refuses: true);
        Assert.True(first.Grants.GrantOwed());
        Assert.Equal(["MANAGER_MONEY"], first.Managers.Hired);

        // Not again in the same run, whatever asks.
        Assert.False(first.Grants.GrantOwed());
        Assert.Single(first.Managers.Hired);
        // The refused write leaves the pack in the device store, the only record from which a
        // later run can give it.
        Assert.Single(Store().All());
        _lastSaved = null;

        // No write landed, so this run loads a null save without the receipt and has to hire the
        // manager again.
        var second = new Run(this);
        Assert.True(second.Grants.GrantOwed());
        Assert.Equal(["MANAGER_MONEY"], second.Managers.Hired);
        Assert.Empty(Store().All());
    }

    [Fact]
    public void Two_packs_owed_together_are_both_given_and_saved_in_one_write()
    {
        Owed("gems_starter", "order-4");
        Owed("pro_pack", "order-5");
        var run = new Run(this);

        Assert.True(run.Grants.GrantOwed());

        Assert.Equal(1000, run.Money.GetAmount());
        Assert.Equal(["MANAGER_OFFLINE"], run.Managers.Hired);
        Assert.Equal(1, run.Writes);
        // One receipt is kept per pack even though both were saved in a single write.
        Assert.Equal(2, _lastSaved!.grantedReceipts.Count);
    }

    [Fact]
    public void A_granted_pack_the_game_data_lacks_is_logged_and_saved_as_given()
    {
        Owed("gone_pack", "order-6");
        var run = new Run(this);

        // A pack without data still counts as handled: it leaves the device store, so it does not
        // come back at every start.
        Assert.True(run.Grants.GrantOwed());

        Assert.Contains(_log.Entries, e => e.Message.Contains("gone_pack", StringComparison.Ordinal));
        Assert.Empty(Store().All());
    }

    private DeviceGrantStore Store() => new(_device, _log);

    /// <summary>
    /// The order id is the part of the receipt that tells two purchases of a pack apart. Calling
    /// this twice with the same arguments makes the same purchase owed again.
    /// </summary>
    private void Owed(string packId, string order) =>
        Store().Add(new PendingGrant(packId, "sku." + packId, "{\"orderId\":\"" + order + "\"}", string.Empty, 1.99f, "$1.99", "USD"));

    /// <summary>One start of the program: a fresh giver, its money and managers empty, loaded from the last save.</summary>
    private sealed class Run
    {
        public Run(OwedPackGrantsTests test, bool refuses = false)
        {
            Money = RealMoney.Create(test._log);
            var save = new PurchaseSteps.Saves(new PurchaseSteps()) { Refuses = refuses };
            // The lambda reads Grants only when a save is written. By then the constructor has
            // assigned it, although it is still null while CountedSave is being built.
            Grants = new OwedPackGrants(
                test.Store(),
                new PackContents(() => new ProxyGemsController(new FakePremium(0), new RecordingEffects()), test._log, Managers, () => Money),
                test._data,
                new CountedSave(save, this, () => test._lastSaved = Grants!.GenerateSaveModel(), refuses),
                test._log);
            // Must come before GrantOwed, because the receipts in the last save are what stop a
            // second giving.
            Grants.LoadSaveModel(test._lastSaved);
        }

        public OwedPackGrants Grants { get; }

        public ProxyMoneyController Money { get; }

        public FakeManagers Managers { get; } = new();

        public int Writes { get; set; }
    }

    /// <summary>Counts the writes and keeps what a landed one wrote, as the save file would.</summary>
    private sealed class CountedSave(PurchaseSteps.Saves inner, Run run, Action written, bool refuses) : Cafe.Modules.Save.ISaveService
    {
        public void Initialize() => inner.Initialize();

        public void Dispose() => inner.Dispose();

        public void Load(Cafe.Modules.Save.ISaveDataEventListener? listener) => inner.Load(listener);

        public void Save(Cafe.Modules.Save.ISaveDataEventListener? listener) => ForceSaveInRemote(listener);

        /// <summary>
        /// Save also ends up here, so both kinds of write are counted. A refused attempt is counted
        /// too, but leaves the kept model unchanged.
        /// </summary>
        public void ForceSaveInRemote(Cafe.Modules.Save.ISaveDataEventListener? listener)
        {
            run.Writes++;
            if (!refuses)
            {
                // The model is captured before the inner save is called, so _lastSaved is already
                // up to date when the listener is passed on.
                written();
            }

            inner.ForceSaveInRemote(listener);
        }

        public TModel? GetPersistentModel<TModel>()
            where TModel : Cafe.Modules.Save.GamePersistentModelBase => null;

        public TModel? GetLastSerializedModel<TModel>()
            where TModel : Cafe.Modules.Save.GamePersistentModelBase => null;
    }
}
