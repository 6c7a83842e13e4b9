/*
 * Fills the warehouses in one run of DoStart, kind by kind. The usual step walks a list of ids,
 * pairs each record with its static template, registers the built object and then has the
 * warehouse resolve references; players and incremental sales need no template, and arenas need no
 * dynamic record. Each kind runs inside Step, which turns a failure into a log entry and a name in
 * FailedSteps, so later kinds still run against whatever earlier ones registered. The models,
 * warehouses and factories are nullable properties that have to be set before the task starts.
 */
using Cafe.Engine.Logging;
using Cafe.Rules.Buildings;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Template.Buildings;
using Cafe.Template.Characters;
using Cafe.Template.Chests;
using Cafe.Template.Gachas;
using Cafe.Template.Inventories;
using Cafe.Template.Items;
using Cafe.Template.Sales;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Template.Warehouses;

/// <summary>
/// Rebuilds the template's live objects from the server's dynamic data and the static data into their warehouses,
/// in the order that lets references resolve: inventories before characters, characters before players. A kind
/// whose warehouse or factory this game does not bind is skipped, and a step that fails is logged, so the boot
/// never waits on this task.
/// </summary>
public sealed class TaskInitWarehouses : Task
{
    private const string LogTag = "#Warehouses#";

    public IGameDynamicModel? gameDynamicModel { get; set; }

    public IGameStaticModel? gameStaticModel { get; set; }

    public IWarehouse<Building>? buildingWarehouse { get; set; }

    public IWarehouse<Character>? characterWarehouse { get; set; }

    public IWarehouse<Inventory>? inventoryWarehouse { get; set; }

    public IWarehouse<Item>? itemWarehouse { get; set; }

    public IWarehouse<Player>? playerWarehouse { get; set; }

    public IWarehouse<Arena>? arenaWarehouse { get; set; }

    public IWarehouse<IIncrementalSale>? incrementalSaleWarehouse { get; set; }

    public IWarehouse<ChestModel>? chestWarehouse { get; set; }

    public ISalesSystem? salesSystem { get; set; }

    public Building.Factory? buildingFactory { get; set; }

    public Item.Factory? itemFactory { get; set; }

    public Inventory.Factory? inventoryFactory { get; set; }

    public ICharacterFactory? characterFactory { get; set; }

    public ChestFactory? chestFactory { get; set; }

    /// <summary>The steps that failed on the last run, by name.</summary>
    public List<string> FailedSteps { get; } = [];

    protected override void DoStart()
    {
        // The same list serves every run, so names left from an earlier run have to go first.
        FailedSteps.Clear();
        // Both models are needed. With either one null no step runs, the warehouses keep what they
        // held, FailedSteps stays empty and the task still completes.
        if (gameDynamicModel is { } dynamicData && gameStaticModel is { } staticData)
        {
            // Emptying comes before any filling, so that objects of an earlier run do not stay
            // beside the new ones. The character warehouse is emptied in its own step.
            Step("clear", () =>
            {
                buildingWarehouse?.Clear();
                inventoryWarehouse?.Clear();
                itemWarehouse?.Clear();
                playerWarehouse?.Clear();
                arenaWarehouse?.Clear();
            });
            Step("buildings", () => Buildings(dynamicData, staticData));
            Step("items", () => Items(dynamicData, staticData));
            Step("inventories", () => Inventories(dynamicData, staticData));
            Step("characters", () => Characters(dynamicData, staticData));
            Step("players", () => Players(dynamicData));
            Step("arenas", () => Arenas(staticData));
            Step("incremental sales", () => IncrementalSales(dynamicData));
            Step("chests", () => Chests(dynamicData, staticData));
            // Comes after the incremental sales and chests have been registered, so the refresh
            // runs with those warehouses already filled. Without a sales system the step does
            // nothing and does not count as failed.
            Step("sales", () => salesSystem?.RefreshWarehouses());
        }

        Complete();
    }

    /// <summary>
    /// Runs one step and contains its failure. Running out of memory is the exception: it passes
    /// through, ends DoStart and leaves Complete uncalled.
    /// </summary>
    private void Step(string name, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // Nothing is rolled back: if the third building throws, the first two stay registered,
            // while the rest of the loop and the closing ResolvePending are skipped.
            FailedSteps.Add(name);
            Log?.Error(LogTag, "Filling the warehouses failed at the " + name + "; the boot goes on without them.", error);
        }
    }

    private void Buildings(IGameDynamicModel dynamicData, IGameStaticModel staticData)
    {
        if (buildingWarehouse is null || buildingFactory is null)
        {
            return;
        }

        foreach (var id in dynamicData.Buildings)
        {
            // A null templateId is looked up as an empty string. A missing record or template
            // skips this id without a log entry, and the step does not count as failed.
            if (dynamicData.GetBuilding(id) is { } data && staticData.GetBuilding(data.templateId ?? string.Empty) is { } template)
            {
                var building = buildingFactory.Create(template, data);
                // The building gets its template and data before it is registered, so the
                // warehouse is never handed one that has not been through Init.
                building.Init(template, data);
                buildingWarehouse.Register(id, building);
            }
        }

        // Called once after the loop, when all buildings are in, so that resolving does not depend
        // on the order of the ids.
        buildingWarehouse.ResolvePending();
    }

    private void Items(IGameDynamicModel dynamicData, IGameStaticModel staticData)
    {
        if (itemWarehouse is null || itemFactory is null)
        {
            return;
        }

        foreach (var id in dynamicData.Items)
        {
            if (dynamicData.GetItem(id) is { } data && staticData.GetItem(data.templateId) is { } template)
            {
                var item = itemFactory.Create(template, data);
                item.Init(template, data);
                itemWarehouse.Register(id, item);
            }
        }

        itemWarehouse.ResolvePending();
    }

    private void Inventories(IGameDynamicModel dynamicData, IGameStaticModel staticData)
    {
        if (inventoryWarehouse is null || inventoryFactory is null)
        {
            return;
        }

        foreach (var id in dynamicData.Inventories)
        {
            if (dynamicData.GetInventory(id) is { } data && staticData.GetInventory(data.templateId) is { } template)
            {
                // Here the factory call is the whole set-up; buildings and items take a separate
                // Init after theirs.
                inventoryWarehouse.Register(id, inventoryFactory.Create(template, data));
            }
        }

        inventoryWarehouse.ResolvePending();
    }

    private void Characters(IGameDynamicModel dynamicData, IGameStaticModel staticData)
    {
        if (characterWarehouse is null || characterFactory is null)
        {
            return;
        }

        // Cleared only after the null checks above, so a run without a character factory leaves
        // the warehouse as it was.
        characterWarehouse.Clear();
        foreach (var id in dynamicData.Characters)
        {
            AddCharacter(dynamicData.GetCharacter(id), staticData);
        }

        // The main character is fetched apart from the listed ones and goes through the same path,
        // under its own id. It has to be in before the resolving below, and before the players'
        // step looks for owned characters.
        AddCharacter(dynamicData.GetMainCharacter(), staticData);
        characterWarehouse.ResolvePending();
    }

    /// <summary>
    /// Accepts null data, so callers can pass a lookup's result straight on. The warehouse and
    /// factory are used without a check here: Characters has made it, and any other caller would
    /// have to do the same.
    /// </summary>
    private void AddCharacter(CharacterDynamicModel? data, IGameStaticModel staticData)
    {
        if (data is not null && staticData.GetCharacter(data.templateId) is { } template)
        {
            characterWarehouse!.Register(data.id, characterFactory!.Create(template, data));
        }
    }

    private void Players(IGameDynamicModel dynamicData)
    {
        if (playerWarehouse is null)
        {
            return;
        }

        foreach (var id in dynamicData.Players)
        {
            if (dynamicData.GetPlayer(id) is { } data)
            {
                var player = new Player();
                // Must come before resolving: PlayerWarehouse reads the owned ids from the
                // player's data, and a player without data counts as resolved with no characters
                // linked.
                player.Init(data);
                playerWarehouse.Register(id, player);
            }
        }

        playerWarehouse.ResolvePending();
    }

    /// <summary>
    /// Arenas are built from static templates alone, so their ids come from the static model too.
    /// </summary>
    private void Arenas(IGameStaticModel staticData)
    {
        if (arenaWarehouse is null)
        {
            return;
        }

        foreach (var id in staticData.Arenas)
        {
            if (staticData.GetArena(id) is { } template)
            {
                arenaWarehouse.Register(id, new Arena(template));
            }
        }

        arenaWarehouse.ResolveAllReferences();
    }

    private void IncrementalSales(IGameDynamicModel dynamicData)
    {
        if (incrementalSaleWarehouse is null)
        {
            return;
        }

        foreach (var id in dynamicData.IncrementalSales)
        {
            if (dynamicData.GetIncrementalSale(id) is { } data)
            {
                var sale = new IncrementalSale();
                // A sale is tied to its dynamic record directly, with no factory or template in
                // between.
                sale.AssociateWith(data);
                incrementalSaleWarehouse.Register(id, sale);
            }
        }

        incrementalSaleWarehouse.ResolvePending();
    }

    /// <summary>
    /// Player chests and free chests come from two id lists but land in one warehouse, keyed by the
    /// id inside each record, so both kinds share one set of keys.
    /// </summary>
    private void Chests(IGameDynamicModel dynamicData, IGameStaticModel staticData)
    {
        if (chestWarehouse is null || chestFactory is null)
        {
            return;
        }

        foreach (var id in dynamicData.PlayerChests)
        {
            AddChest(dynamicData.GetPlayerChest(id), staticData);
        }

        foreach (var id in dynamicData.FreeChests)
        {
            AddChest(dynamicData.GetFreeChest(id), staticData);
        }

        chestWarehouse.ResolvePending();
    }

    /// <summary>
    /// Skips a null record or an unknown template. It relies on Chests having checked the warehouse
    /// and factory for null.
    /// </summary>
    private void AddChest(ChestDynamicModel? data, IGameStaticModel staticData)
    {
        if (data is not null && staticData.GetChest(data.templateId) is { } template)
        {
            var chest = chestFactory!.Create();
            chest.Init(data, template);
            chestWarehouse!.Register(data.id, chest);
        }
    }
}
