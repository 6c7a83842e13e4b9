/*
 * Compares two ways of filling the array fields of a save: SaveRecordArray.Of over the live
 * records, and a JArray built from the same records. One pair of lists goes through a series of
 * changes; after each, both roots are serialized and must give equal text, and the text is read
 * back and compared as trees. The remaining tests cover reading: copies of records, null and empty
 * arrays, and a value that is not an array.
 */
using Cafe.Domains.Cities.Suppliers;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Oven;
using Cafe.Game.Composition.Save;
using Cafe.Modules.Save;
using Cafe.Server.Json;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.Composition.Tests.Save;

/// <summary>
/// The oven slots and the suppliers are written straight from the records of each save, no longer through a tree built
/// for them. After every change the save must be the one a tree built afresh from the same records gave, byte for
/// byte, and must read back as that tree.
/// </summary>
public sealed class SaveRecordArrayTests
{
    /// <summary>
    /// The changes run in order on the same two lists and build on each other: the second entry
    /// creates the recipe that later ones edit, so it must come before them, and the recipe is
    /// dropped only after its last edit. The values are ones that two writers could spell
    /// differently, such as 1/3, NaN, escaped quotes and an enum cast from 7.
    /// </summary>
    private static readonly Action<List<OvenSlotSaveModel>, List<SupplierSaveModel>>[] Changes =
    [
        (_, _) => { },
        (oven, _) => oven[0].recipe = new OvenRecipeSaveModel { itemId = "BREAD", state = eOvenRecipeState.PRODUCING, traits = ["FLUFFY"] },
        (_, suppliers) => suppliers[0].remainingTime -= 0.1f,
        (_, suppliers) => suppliers[1].remainingTime = 1f / 3f,
        (oven, _) => oven[0].recipe!.traits!.Add("A \"quoted\"\ntrait"),
        (oven, _) => oven[0].recipe!.state = eOvenRecipeState.FINISHED,
        (oven, _) => oven[0].recipe!.traits = null,
        (_, suppliers) => suppliers[0].amount = int.MaxValue,
        (_, suppliers) => suppliers[1].remainingTime = float.NaN,
        (oven, _) => oven[1].state = (eOvenRecipeState)7,
        (oven, _) => oven[0].recipe = null,
        (oven, suppliers) =>
        {
            // Comes last because clearing the oven list removes the slots that earlier entries
            // reach by index. It leaves an empty array beside a supplier with empty ids and a
            // negative zero.
            oven.Clear();
            suppliers.Add(new SupplierSaveModel { productId = "", supplierId = "", remainingTime = -0f });
        },
    ];

    [Fact]
    public void A_save_after_each_change_is_the_one_a_tree_built_afresh_gave()
    {
        var serializer = Serializer();
        var oven = new List<OvenSlotSaveModel> { new(), new() };
        var suppliers = new List<SupplierSaveModel>
        {
            new() { productId = "MILK", supplierId = "SUPPLIER_MILK", amount = 3, remainingTime = 45f },
            new() { productId = "COFFEE_BEANS", supplierId = "SUPPLIER_COFFEE_BEANS", remainingTime = 50.5f },
        };
        foreach (var change in Changes)
        {
            change(oven, suppliers);
            // Both roots are new in each round and differ only in how their arrays are filled, so
            // a difference in the text can come only from SaveRecordArray.
            var root = new CafeGamePersistentModel { cityId = "CAFE_01" };
            var afresh = new CafeGamePersistentModel { cityId = "CAFE_01" };

            root.ovenSlots = SaveRecordArray.Of(oven);
            root.suppliers = SaveRecordArray.Of(suppliers);
            afresh.ovenSlots = JArray.FromObject(oven);
            afresh.suppliers = JArray.FromObject(suppliers);
            var text = serializer.Serialize(root);

            Assert.Equal(serializer.Serialize(afresh), text);
            var read = serializer.Deserialize(text!)!;
            // Reading back is checked against the records as they are now, which also catches text
            // that is equal on both sides but loses data.
            Assert.Equal(Text(JArray.FromObject(oven)), Text(read.ovenSlots.Tree));
            Assert.Equal(Text(JArray.FromObject(suppliers)), Text(read.suppliers.Tree));
        }
    }

    [Fact]
    public void Records_read_back_through_their_tree_as_copies_of_the_records_saved()
    {
        // 9.5 has an exact float form, so the copy can be compared without a tolerance.
        var supplier = new SupplierSaveModel { productId = "MILK", supplierId = "SUPPLIER_MILK", amount = 2, remainingTime = 9.5f };
        var array = SaveRecordArray.Of(new List<SupplierSaveModel> { supplier });

        var read = array.Tree.ToObject<List<SupplierSaveModel>>()!;

        var copy = Assert.Single(read);
        Assert.NotSame(supplier, copy);
        Assert.Equal((supplier.productId, supplier.supplierId, supplier.amount, supplier.remainingTime), (copy.productId, copy.supplierId, copy.amount, copy.remainingTime));
    }

    [Theory]
    [InlineData("""{"ovenSlots":null}""", true)]
    [InlineData("""{"ovenSlots":[]}""", false)]
    public void An_array_reads_as_the_tree_it_was_or_as_none(string text, bool none)
    {
        var root = Serializer().Deserialize(text)!;

        Assert.Equal(none, root.ovenSlots is null);
        // Through the interface even a null field gives an empty array, so both rows expect "[]"
        // here although only the first leaves the field null.
        Assert.Equal("[]", Text(((ICommonSaveModel)root).OvenSlots.Tree));
    }

    [Fact]
    public void An_array_of_another_shape_fails_the_read_as_a_tree_field_did()
    {
        var log = new RecordingLog();

        // An object where an array belongs makes the whole read return null with a warning; no
        // exception reaches the caller.
        Assert.Null(new GameSaveSerializerService<CafeGamePersistentModel>(new JsonSystem(), log).Deserialize("""{"suppliers":{"a":1}}"""));
        Assert.True(log.Has(Cafe.Engine.Logging.LogLevel.Warning, "Failed to deserialize save model."));
    }

    private static string Text(JToken tree) => tree.ToString(Formatting.None);

    private static GameSaveSerializerService<CafeGamePersistentModel> Serializer() => new(new JsonSystem(), new RecordingLog());
}
