/*
 * Checks which material InteriorMaterialChanger puts on a building's renderers as areas are
 * entered and left. xUnit creates a new instance for each test, so the constructor sets up a fresh
 * building with a wall and an inactive window, then initializes the changer. Area builds a volume,
 * which a test passes to OnEnterArea and OnExitArea or leaves for ForceOverlap to find.
 */
using System.Numerics;
using Cafe.Engine.Physics;
using Cafe.Engine.Rendering;
using Cafe.Modules.Materials;
using Cafe.Modules.Tests.Fixtures;

namespace Cafe.Modules.Tests.Materials;

public sealed class InteriorMaterialChangerTests
{
    private static readonly Material Outside = new("Outside", Color.White);
    private static readonly Material Inside = new("Inside", Color.Black);
    private static readonly Material Glass = new("Glass", Color.White);

    private readonly TestWorld _world = new();
    private readonly InteriorMaterialChanger _changer;
    private readonly MeshRenderer _wall;
    private readonly MeshRenderer _window;

    public InteriorMaterialChangerTests()
    {
        // The building stands at x = 50, so a 4-unit area at the origin does not surround it; such
        // areas count only when a test enters them by hand.
        var building = _world.Object("Building", position: new Vector3(50, 0, 0));
        // The wall gets no material of its own, so null is what Dispose has to bring back.
        _wall = _world.Object("Wall", building).AddComponent<MeshRenderer>();
        var hidden = _world.Object("Window", building);
        _window = hidden.AddComponent<MeshRenderer>();
        _window.SharedMaterial = Glass;
        hidden.SetActive(false);
        _changer = building.AddComponent<InteriorMaterialChanger>();
        _changer.outsideMaterial = Outside;
        _changer.insideMaterial = Inside;
        _changer.materialExcludeWords = ["Glass"];
        // Initialize runs after the materials and words are set, because the outside look is
        // expected at once, before an area is entered.
        _changer.Initialize();
    }

    private InteriorArea Area(string name, Vector3 position)
    {
        var area = _world.Object(name, position: position);
        // The collider goes on before InteriorArea, whose areaCollider is expected to be a trigger
        // as soon as this method returns.
        area.AddComponent<BoxCollider>().Size = new Vector3(4, 4, 4);
        return area.AddComponent<InteriorArea>();
    }

    [Fact]
    public void Starts_outside_and_leaves_excluded_materials_alone_even_on_inactive_renderers()
    {
        Assert.Same(Outside, _wall.SharedMaterial);
        Assert.Same(Glass, _window.SharedMaterial);
    }

    [Fact]
    public void An_area_entered_twice_is_listed_once_and_leaving_it_once_looks_outside()
    {
        var area = Area("Hall", Vector3.Zero);

        _changer.OnEnterArea(area);
        _changer.OnEnterArea(area);
        Assert.Same(Inside, _wall.SharedMaterial);
        Assert.Single(_changer.AreasInside);

        // Entries are listed, not counted, so one exit undoes both.
        _changer.OnExitArea(area);
        Assert.Same(Outside, _wall.SharedMaterial);
    }

    [Fact]
    public void Leaving_one_of_two_overlapping_areas_keeps_the_inside_look()
    {
        var hall = Area("Hall", Vector3.Zero);
        var kitchen = Area("Kitchen", Vector3.One);
        _changer.OnEnterArea(hall);
        _changer.OnEnterArea(kitchen);

        _changer.OnExitArea(hall);

        Assert.Same(Inside, _wall.SharedMaterial);
    }

    [Fact]
    public void An_area_volume_becomes_a_trigger()
    {
        Assert.True(Area("Hall", Vector3.Zero).areaCollider!.IsTrigger);
    }

    [Fact]
    public void Forced_overlap_finds_the_area_around_the_object()
    {
        var area = Area("Hall", new Vector3(50, 0, 0));

        // No area was entered by hand here; the hall is found because it is centred on the
        // building's own position.
        _changer.ForceOverlap();

        Assert.Equal([area], _changer.AreasInside);
        Assert.Same(Inside, _wall.SharedMaterial);
    }

    [Fact]
    public void Dispose_restores_the_original_materials()
    {
        _changer.OnEnterArea(Area("Hall", Vector3.Zero));

        _changer.Dispose();

        Assert.Null(_wall.SharedMaterial);
        Assert.Same(Glass, _window.SharedMaterial);
        Assert.Empty(_changer.AreasInside);
    }
}
