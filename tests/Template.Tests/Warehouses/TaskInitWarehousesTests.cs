/*
 * Runs TaskInitWarehouses as a component in a headless host and checks what it leaves in the
 * warehouses. Two tests log in to the local server through TemplateGame and let Run attach, inject
 * and finish the task; the third attaches it in a bare host and injects nothing. The warehouses
 * are resolved from the container that injected the task, so the assertions look at the instances
 * it filled.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Template.Chests;
using Cafe.Template.Installers;
using Cafe.Template.Inventories;
using Cafe.Template.Items;
using Cafe.Template.Tests.Support;
using Cafe.Template.Warehouses;

namespace Cafe.Template.Tests.Warehouses;

public class TaskInitWarehousesTests
{
    private static TaskInitWarehouses Run(TemplateGame game)
    {
        // The component is attached before its properties are injected, and injection must come
        // before WaitDependencies, which does the work during the call: the tests check the result
        // without stepping a frame.
        var scene = game.Link.Host.Scenes.CreateScene("Boot");
        var task = new TaskInitWarehouses();
        scene.CreateObject("InitWarehouses").AddComponent(task);
        game.Link.Container.InjectProperties(task);
        task.WaitDependencies();
        return task;
    }

    [Fact]
    public async Task After_the_login_the_players_items_inventories_and_chests_are_in_their_warehouses()
    {
        // TemplateGame already installs the warehouses, buildings and chests; the inventory and
        // character services have to be added here.
        await using var game = await TemplateGame.StartAsync(builder =>
        {
            new DIInventoryServiceInstaller().Install(builder);
            new DICharacterServiceInstaller().Install(builder);
        });

        var task = Run(game);

        Assert.True(task.IsCompleted);
        Assert.Empty(task.FailedSteps);
        var items = game.Resolve<IWarehouse<Item>>();
        Assert.Contains(items, i => i.TemplateId == "sword");
        var inventories = game.Resolve<IWarehouse<Inventory>>();
        Assert.Contains(inventories, i => i.TemplateId == "PLAYERBASE");
        var chests = game.Resolve<IWarehouse<ChestModel>>();
        Assert.Contains(chests, c => c.template.id == "wooden_chest");
    }

    [Fact]
    public async Task A_second_run_rebuilds_the_items_from_scratch_and_keeps_one_chest_per_id()
    {
        await using var game = await TemplateGame.StartAsync(builder =>
        {
            new DIInventoryServiceInstaller().Install(builder);
            new DICharacterServiceInstaller().Install(builder);
        });
        var first = Run(game);
        var items = game.Resolve<IWarehouse<Item>>();
        var chests = game.Resolve<IWarehouse<ChestModel>>();
        var itemsBefore = items.Count();
        var sword = items.First(i => i.TemplateId == "sword");
        var chestsBefore = chests.Count();

        // Called again on the same, already completed task, so completion must not turn the second
        // call into a no-op.
        first.WaitDependencies();

        Assert.Equal(itemsBefore, items.Count());
        // Equal counts would also hold if the second run did nothing; a different sword instance
        // shows that the items were rebuilt.
        Assert.NotSame(sword, items.First(i => i.TemplateId == "sword"));
        Assert.Equal(chestsBefore, chests.Count());
    }

    [Fact]
    public void Without_the_template_bound_the_task_completes_and_fills_nothing()
    {
        using var host = new Cafe.Engine.Hosting.HeadlessHost(new RecordingLog(), new Microsoft.Extensions.Time.Testing.FakeTimeProvider());
        var task = new TaskInitWarehouses();
        host.Scenes.CreateScene("Boot").CreateObject("InitWarehouses").AddComponent(task);

        task.WaitDependencies();

        Assert.True(task.IsCompleted);
        Assert.Empty(task.FailedSteps);
    }
}
