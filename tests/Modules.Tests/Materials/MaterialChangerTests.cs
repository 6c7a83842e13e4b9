using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Modules.Materials;
using Cafe.Modules.Tests.Fakes;

namespace Cafe.Modules.Tests.Materials;

public sealed class MaterialChangerTests
{
    private static readonly Material Wall = new("Wall", Color.White);
    private static readonly Material Glass = new("WindowGlass", Color.White);
    private static readonly Material Highlight = new("Highlight", Color.White);
    private static readonly Material Placeholder = new("Placeholder", Color.White);

    private readonly TestScene scene = new();

    private MeshRenderer Renderer(SceneObject parent, string name, Material material)
    {
        var renderer = new SceneObject(parent, name).AddComponent<MeshRenderer>();
        renderer.SharedMaterial = material;
        return renderer;
    }

    [Fact]
    public void An_excluded_word_keeps_that_material_and_reset_restores_the_first_ones()
    {
        var root = scene.Create("Zone");
        var wall = Renderer(root, "wall", Wall);
        var window = Renderer(root, "window", Glass);
        var changer = new MaterialChanger([wall, window]);

        changer.ChangeMaterial(Highlight, ["Glass"]);
        Assert.Same(Highlight, wall.SharedMaterial);
        Assert.Same(Glass, window.SharedMaterial);

        changer.ChangeMaterial(Placeholder, null);
        changer.ResetMaterial();
        Assert.Same(Wall, wall.SharedMaterial);
        Assert.Same(Glass, window.SharedMaterial);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void Indexes_outside_the_renderers_give_nothing(int index)
    {
        var root = scene.Create("Zone");
        var changer = new MaterialChanger([Renderer(root, "a", Wall), null]);
        changer.SaveOriginalMaterial(index, Highlight);
        Assert.Null(changer.GetOriginalMaterial(index));
        changer.ChangeMaterial(Highlight, []);
        changer.ResetMaterial();
    }

    [Fact]
    public void Overlapping_interior_areas_count_separately()
    {
        var building = scene.Create("Building");
        var wall = Renderer(building, "wall", Wall);
        var changer = building.AddComponent<InteriorMaterialChanger>();
        changer.outsideMaterial = Wall;
        changer.insideMaterial = Placeholder;
        changer.Initialize();
        var hall = scene.Create("Hall").AddComponent<InteriorArea>();
        var kitchen = scene.Create("Kitchen").AddComponent<InteriorArea>();

        changer.OnEnterArea(hall);
        changer.OnEnterArea(hall);
        changer.OnEnterArea(kitchen);
        Assert.Equal(2, changer.AreasInside.Count);
        Assert.Same(Placeholder, wall.SharedMaterial);

        changer.OnExitArea(hall);
        Assert.Same(Placeholder, wall.SharedMaterial);
        changer.OnExitArea(kitchen);
        Assert.Same(Wall, wall.SharedMaterial);
    }
}
