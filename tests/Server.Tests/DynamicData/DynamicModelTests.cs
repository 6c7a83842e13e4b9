/*
 * Checks how server replies are merged into a long-lived dynamic model, and how a warehouse
 * registers models and resolves their references. The model tests wrap the model in a holder and
 * populate that from JSON, so each reply changes the same instance and the lookups then read the
 * merged state. The warehouse test uses a small subclass whose references resolve only for ids in
 * a set that the test controls.
 */
using Cafe.Server.DynamicData;
using Cafe.Server.Json;
using Cafe.Server.Template;
using Cafe.Server.Tests.Support;

namespace Cafe.Server.Tests.DynamicData;

public class DynamicModelTests
{
    private readonly JsonSystem _json = new();

    /// <summary>
    /// Stands for the root of a reply: the serializer finds the model already in the field named
    /// dynamicData and fills it instead of creating another.
    /// </summary>
    private sealed class Holder(IGameDynamicModel dynamicData)
    {
        public IGameDynamicModel dynamicData = dynamicData;
    }

    private sealed record Node(string Id);

    /// <summary>
    /// The set is shared with the test, so adding an id to it later makes the next pass over the
    /// pending models succeed.
    /// </summary>
    private sealed class Links(ServerLinkLog log, HashSet<string> ready) : DataWarehouse<Node>(log)
    {
        protected override bool ResolveReferences(Node model) => ready.Contains(model.Id);
    }

    [Fact]
    public void A_new_model_holds_only_the_main_player()
    {
        var model = new TemplateDynamicModel(_json);
        Assert.Empty(model.Characters);
        Assert.Equal(1, model.GetCharacterCount());
        Assert.NotNull(model.GetMainCharacter());
    }

    [Fact]
    public void Replies_merge_records_in_place_but_replace_the_sales()
    {
        var model = new TemplateDynamicModel(_json);
        _json.PopulateObject("{\"dynamicData\":{\"inventories\":{\"i1\":{\"id\":\"i1\",\"templateId\":\"bag\",\"level\":2},\"i2\":{\"id\":\"i2\",\"templateId\":\"box\"}},\"sales\":{\"s1\":{\"id\":\"s1\"},\"s2\":{\"id\":\"s2\"}},\"progress\":{\"tutorial_1\":{\"id\":\"tutorial_1\",\"currentLevel\":3}}}}", new Holder(model));
        var kept = model.GetInventory("i1")!;

        // The second reply names only i1 and s2. The null templateId is skipped, so i1 becomes
        // level 5 and stays "bag"; i2 survives unnamed, while s1 disappears because sales are
        // replaced as a whole.
        _json.PopulateObject("{\"dynamicData\":{\"inventories\":{\"i1\":{\"level\":5,\"templateId\":null}},\"sales\":{\"s2\":{\"id\":\"s2\"}}}}", new Holder(model));

        Assert.Same(kept, model.GetInventory("i1"));
        Assert.Equal((5, "bag"), (kept.level, kept.templateId));
        Assert.NotNull(model.GetInventory("i2"));
        Assert.Equal(["s2"], model.Sales);
        Assert.Equal(3, model.GetProgressLevel("tutorial_1"));
        // An unknown progress id gives -1, which stays distinct from a real level.
        Assert.Equal(-1, model.GetProgressLevel("tutorial_9"));
        Assert.Same(model.GetInventory("i2"), model.GetInventoryByTemplateId("box"));
    }

    [Fact]
    public void The_main_player_in_a_reply_fills_the_kept_record()
    {
        var model = new TemplateDynamicModel(_json);
        var main = model.GetMainCharacter()!;
        _json.PopulateObject("{\"dynamicData\":{\"characters\":{\"MAIN_PLAYER\":{\"level\":4}}}}", new Holder(model));
        Assert.Same(main, model.GetMainCharacter());
        Assert.Equal(4, main.level);
    }

    [Fact]
    public void Variables_are_found_by_prefix_in_their_order()
    {
        var model = new TemplateDynamicModel(_json);
        _json.PopulateObject("{\"dynamicData\":{\"gameVariables\":{\"ev_a\":{\"name\":\"ev_a\",\"type\":\"long\",\"value\":\"5\"},\"x\":{\"name\":\"x\"},\"ev\":{\"name\":\"ev\"}}}}", new Holder(model));
        // The name "ev" matches its own prefix. The expected order is that of the reply; sorting
        // by name would put "ev" before "ev_a".
        Assert.Equal(["ev_a", "ev"], model.GetVariablesStartingWith("ev").Select(v => v.Name));
        Assert.Equal(3, model.GetVariablesStartingWith("").Count());
        Assert.Equal(5, model.GetVariableLong("ev_a", 0));
        Assert.Equal(9, model.GetVariableLong("missing", 9));
        // Variables are read from replies but left out when the model itself is serialized.
        Assert.DoesNotContain("gameVariables", _json.SerializeObject(model));
    }

    [Fact]
    public void Warehouses_keep_the_first_model_and_resolve_pending_ones_in_passes()
    {
        var log = new ServerLinkLog();
        var ready = new HashSet<string>();
        var warehouse = new Links(log, ready);
        warehouse.Register("a", new Node("a"));
        warehouse.Register("a", new Node("other"));
        Assert.True(log.Contains("#Warehouse# Model element with id a is already in warehouse"));
        Assert.Equal("a", warehouse.Find("a")!.Id);

        warehouse.Unregister("zzz");
        Assert.True(log.Contains("#Warehouse# Model elemen with id zzz is not registered in the warehouse"));

        warehouse.Register("b", new Node("b"));
        // No id is ready yet, so the pass returns false and lists both models as failed.
        Assert.False(warehouse.ResolvePending());
        Assert.Equal(2, warehouse.FailedElements.Count);
        ready.Add("a");
        ready.Add("b");
        // Failed models stay pending, so a later pass tries them again and empties the failed list
        // once they resolve.
        Assert.True(warehouse.ResolvePending());
        Assert.Equal(0, warehouse.FailedElements.Count);
        Assert.Equal(["a", "b"], warehouse.Select(n => n.Id));
    }
}
