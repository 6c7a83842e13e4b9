/*
 * Runs the shipped building and resource content through the real controller, so a change of
 * prices, durations or capacities in that content shows up here. Each test starts from a
 * controller with its main building created, then reads prices or plays a short sequence with
 * fixed clock times.
 */
using Cafe.Rules.Buildings;
using Cafe.Rules.Tests.Fixtures;

namespace Cafe.Rules.Tests.Buildings;

/// <summary>The default content set prices and plays as the game's rules expect.</summary>
public class ContentRulesTests
{
    /// <summary>
    /// Buildings are loaded before resources, and the main building is created last because other
    /// creations need it.
    /// </summary>
    private static BuildingsController Content()
    {
        var controller = new BuildingsController();
        controller.Init(TestContent.Buildings);
        controller.resources.Init(TestContent.Resources);
        Assert.True(controller.Create("MAIN_BUILDING", "MAIN_BUILDING"));
        return controller;
    }

    // 40 s, 100 wood and 1000 gold; 10 s and 100 wood; 20 s and 200 wood; 60 s alone.
    [Theory]
    [InlineData("TAVERN", 0, 10)]
    [InlineData("TAVERN", 1, 10)]
    [InlineData("WORKSHOP", 0, 2)]
    [InlineData("WORKSHOP", 1, 4)]
    [InlineData("GOLD_VAULT", 0, 1)]
    [InlineData("FARM", 0, 1)]
    public void Instant_prices(string template, int level, int price)
    {
        var controller = Content();
        // The instance is placed one level below the one being priced, since only the next level
        // can be built; level -1 stands for not yet built.
        controller.SetData(new() { new BuildingDynamicModel { id = "b1", templateId = template, level = level - 1 } });

        Assert.Equal(price, controller.CalculateBuildPremiumCost("b1", level));
        if (level == 0)
        {
            // The price of a new building must be the same whether it is asked for by template or
            // for an unbuilt instance.
            Assert.Equal(price, controller.CalculateCreatePremiumCost(template));
        }
    }

    [Fact]
    public void The_guild_houses_the_starting_builder_and_a_workshop_uses_it()
    {
        var controller = Content();
        Assert.Equal(1, controller.Held("builder"));
        Assert.True(controller.Create("guild", "BUILDERS_GUILD"));
        controller.Hold(("wood", 100));

        Assert.True(controller.Create("w1", "WORKSHOP"));

        Assert.Equal(1, controller.CalculateWorkerCapacity("builder"));
        Assert.Equal(1, controller.CalculateWorkersInUse("builder"));
        // The single builder is housed but busy on the workshop, so capacity and use are both 1
        // and none is free until the finish at clock 10.
        Assert.False(controller.IsWorkerAvailable("builder", true));
        Assert.True(controller.At(10).FinishBuild("w1"));
        Assert.Equal(10, controller.lastOperation!.xp);
        Assert.Equal(1, controller.Held("builder"));
    }

    [Fact]
    public void A_farm_fills_and_a_vault_raises_the_gold_capacity()
    {
        var controller = Content();
        controller.Hold(("wood", 100));
        Assert.True(controller.Create("farm", "FARM"));
        Assert.True(controller.Create("vault", "GOLD_VAULT"));
        Assert.True(controller.At(60).FinishBuild("vault"));

        Assert.Equal(20, controller.At(36000).ProduceResources("farm"));
        Assert.Equal(20, controller.CollectResources("farm"));
        // The collected 20 gold fits under the capacity of 60 that the finished vault provides, so
        // all of it reaches the stock.
        Assert.Equal(60, controller.CalculateMaxCapacity("gold"));
        Assert.Equal(20, controller.Held("gold"));
    }
}
