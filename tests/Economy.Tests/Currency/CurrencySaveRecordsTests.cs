/*
 * Guards the reuse of save records by the currency service against handing out stale data. The
 * tests change a balance through a controller, its model or a load, ask for a save, and compare it
 * as JSON text with records that Afresh converts straight from the models. Other tests check
 * object identity, to show that reuse does happen, and go through the record's fields by
 * reflection to show that each takes part in matching.
 */
using System.Reflection;
using Cafe.Domains.Economy.Currency.Common;
using Cafe.Domains.Economy.Currency.Module;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Currency.Services;
using Cafe.Modules.Currency;
using Newtonsoft.Json;

namespace Cafe.Economy.Tests.Currency;

/// <summary>
/// A save hands out a currency's last record, and the last dictionary of them, while nothing they hold has changed.
/// After every change the records must read as records built afresh, or the save would lose the change.
/// </summary>
public sealed class CurrencySaveRecordsTests
{
    /// <summary>
    /// The changes run in this order on one service, so each starts from the state the earlier ones
    /// left. The first does nothing and fills the stored records. Setting -0 follows setting 0,
    /// because the two are equal under == although their sign differs. NaN is the opposite case,
    /// being unequal to itself under ==.
    /// </summary>
    private static readonly Action<CurrencyService>[] Changes =
    [
        _ => { },
        s => s.MoneyController.AddAmount(12.5),
        s => s.MoneyController.SpendAmount(2),
        s => s.GetCurrencyController("tokens")!.Model.amountPending = 3,
        s => s.MoneyController.SetAmount(0),
        s => s.GetCurrencyController("money")!.Model.amount = -0d,
        s => s.GetCurrencyController("tokens")!.Model.lifetimeAmount = double.NaN,
        s => s.GetCurrencyController("tokens")!.Model.currencyType = "renamed",
        s => s.LoadSaveModel(new Dictionary<string, CafeCurrencySaveModel> { ["money"] = new() { currencyType = "money", amount = 4 } }),
        s => s.GetCurrencyController("money")!.Model.accumulatedAmount = 1e300,
    ];

    private readonly FakeResources resources = new("money", "tokens");
    private readonly CurrencyService service;

    /// <summary>
    /// Runs before each test, so the changes made by one test do not reach the next.
    /// </summary>
    public CurrencySaveRecordsTests()
    {
        var factory = new CafeCurrencyControllerFactory(new CafeCurrencyModelConversor(), new RecordingLog(), () => new FakePremium(0));
        service = new CurrencyService(resources, factory, new RecordingEffects());
        service.Initialize();
    }

    [Fact]
    public void The_records_after_each_change_read_as_records_built_afresh()
    {
        foreach (var change in Changes)
        {
            change(service);

            // Saving after each single change matters: it leaves a stored record that the next
            // change has to make invalid.
            var saved = service.GenerateSaveModel();

            Assert.Equal(Text(Afresh()), Text(saved));
        }
    }

    [Fact]
    public void Unchanged_currencies_give_their_last_records_and_a_change_gives_a_new_one()
    {
        var first = service.GenerateSaveModel();
        // With nothing changed in between, the very same dictionary comes back, not just an equal
        // one.
        Assert.Same(first, service.GenerateSaveModel());

        service.MoneyController.AddAmount(1);
        var second = service.GenerateSaveModel();

        Assert.NotSame(first, second);
        Assert.NotSame(first["money"], second["money"]);
        // Reuse works per currency: the money change replaces the dictionary and the money record,
        // while the untouched tokens record is carried over.
        Assert.Same(first["tokens"], second["tokens"]);
    }

    /// <summary>
    /// Replacing a record keeps the number of entries at two, so it cannot be noticed by count;
    /// removing and adding change the count to one and three.
    /// </summary>
    public static TheoryData<string> ReaderChanges() => ["record replaced", "record removed", "record added"];

    [Theory]
    [MemberData(nameof(ReaderChanges))]
    public void A_saved_dictionary_changed_by_its_reader_is_not_handed_out_again(string change)
    {
        var first = service.GenerateSaveModel();
        switch (change)
        {
            case "record replaced":
                first["money"] = new CafeCurrencySaveModel { currencyType = "money", amount = 999 };
                break;
            case "record removed":
                first.Remove("tokens");
                break;
            default:
                first["gems"] = new CafeCurrencySaveModel { currencyType = "gems" };
                break;
        }

        // The balances have not changed here, only the dictionary given out before. The service
        // has to notice that and build another one.
        var second = service.GenerateSaveModel();

        Assert.NotSame(first, second);
        Assert.Equal(Text(Afresh()), Text(second));
    }

    /// <summary>Every member of the record must take part in the check: one left out would let a changed balance pass for the old record.</summary>
    [Fact]
    public void A_record_does_not_match_a_model_that_differs_in_any_member()
    {
        var fields = typeof(CurrencySaveModel).GetFields(BindingFlags.Instance | BindingFlags.Public);
        // Without this, a record whose members became properties would give an empty loop and a
        // test that checks nothing.
        Assert.NotEmpty(fields);
        foreach (var field in fields)
        {
            // A new record and model for each field keep the difference down to that one member.
            var record = new CafeCurrencySaveModel { currencyType = "money", amount = 1, amountPending = 2, accumulatedAmount = 3, lifetimeAmount = 4 };
            var model = new CafeCurrencyModelConversor().FromSaveToModel(record);
            // Shows that the pair matches before the change, so the mismatch below can only come
            // from the altered field.
            Assert.True(record.Matches(model));
            var member = typeof(CurrencyModel).GetField(field.Name);
            Assert.True(member is not null, "the model has no member " + field.Name + " to save");

            // The new value differs from what the record holds: "other" against "money", and 5
            // against the amounts 1 to 4. The number is converted to the field's own type first,
            // for example 5 to 5d.
            member.SetValue(model, field.FieldType == typeof(string) ? "other" : Convert.ChangeType(5, field.FieldType, System.Globalization.CultureInfo.InvariantCulture));

            Assert.False(record.Matches(model), field.Name + " is not compared");
        }
    }

    private Dictionary<string, CafeCurrencySaveModel> Afresh()
    {
        var conversor = new CafeCurrencyModelConversor();
        var records = new Dictionary<string, CafeCurrencySaveModel>(StringComparer.Ordinal);
        // Uses the same order as the resource types given to the service, since the text
        // comparison depends on the order of the keys.
        foreach (var type in new[] { "money", "tokens" })
        {
            records[type] = conversor.FromModelToSave(service.GetCurrencyController(type)!.Model);
        }

        return records;
    }

    /// <summary>
    /// Comparing text covers keys, order and field values in one step, and NaN reads the same on
    /// both sides.
    /// </summary>
    private static string Text(object records) => JsonConvert.SerializeObject(records);
}
