using Cafe.Rules.Buildings;

namespace Cafe.Rules.Tests.Fixtures;

/// <summary>
/// A controller as the building service prepares it: the content's resource definitions, a free main building
/// already standing at level 0, the clock at 0, and the templates a test brings.
/// </summary>
internal static class TestRules
{
    public const string Main = "MAIN_BUILDING";

    public static BuildingsController WithMainBuilding(params BuildingStaticModel[] templates)
    {
        var controller = WithoutMainBuilding(templates);
        controller.SetTemplates(new() { MainTemplate() });
        Assert.True(controller.Create(Main, Main));
        return controller;
    }

    public static BuildingsController WithoutMainBuilding(params BuildingStaticModel[] templates)
    {
        var controller = new BuildingsController();
        controller.resources.Init(TestContent.Resources);
        foreach (var id in controller.resources.definitions.Keys)
        {
            controller.resources.Set(id, 0);
        }

        controller.SetTemplates(new(templates));
        controller.UpdateTime(0);
        return controller;
    }

    /// <summary>A free main building of six levels that completes level 0 at once.</summary>
    public static BuildingStaticModel MainTemplate() =>
        TemplateBuilder.For(Main).Level(0).Level(10).Level(20).Level(30).Level(40).Level(50).Build();

    /// <summary>Sets every given amount, in pairs of resource id and amount.</summary>
    public static void Hold(this BuildingsController controller, params (string Resource, int Amount)[] amounts)
    {
        foreach (var (resource, amount) in amounts)
        {
            controller.resources.Set(resource, amount);
        }
    }

    public static int Held(this BuildingsController controller, string resource) => controller.resources.Get(resource);

    public static BuildingDynamicModel Instance(this BuildingsController controller, string id) =>
        controller.GetData(id) ?? throw new Xunit.Sdk.XunitException($"No instance {id}");

    public static int LastCode(this BuildingsController controller) =>
        controller.lastOperation?.errorCode ?? throw new Xunit.Sdk.XunitException("No record");

    public static BuildingsController At(this BuildingsController controller, int time)
    {
        controller.UpdateTime(time);
        return controller;
    }
}
