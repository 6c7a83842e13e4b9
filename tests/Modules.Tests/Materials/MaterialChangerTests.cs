/*
 * Covers how MaterialChanger replaces materials, skips excluded ones, restores them and looks them
 * up by index. Each test gives its renderers their materials before it constructs the changer,
 * because those are the materials a reset returns to. The static materials are shared by the tests
 * and compared by reference, while the renderers are made anew.
 */
using Cafe.Engine.Rendering;
using Cafe.Modules.Materials;
using Cafe.Modules.Tests.Fixtures;

namespace Cafe.Modules.Tests.Materials;

public sealed class MaterialChangerTests
{
    private static readonly Material Wall = new("Wall", Color.White);
    private static readonly Material WindowGlass = new("WindowGlass", Color.White);
    private static readonly Material Highlight = new("Highlight", Color.White);
    private static readonly Material Placeholder = new("Placeholder", Color.White);

    private readonly TestWorld _world = new();

    private MeshRenderer Renderer(Material material)
    {
        var renderer = _world.Object(material.Name).AddComponent<MeshRenderer>();
        renderer.SharedMaterial = material;
        return renderer;
    }

    [Fact]
    public void An_excluded_word_keeps_a_renderer_whose_material_contains_it()
    {
        var wall = Renderer(Wall);
        var window = Renderer(WindowGlass);
        var changer = new MaterialChanger([wall, window]);

        // "WindowGlass" contains "Glass" and is kept, while "Wall" does not and is replaced.
        changer.ChangeMaterial(Highlight, ["Glass"]);

        Assert.Same(Highlight, wall.SharedMaterial);
        Assert.Same(WindowGlass, window.SharedMaterial);
    }

    [Fact]
    public void Exclusion_is_a_case_sensitive_substring_and_needs_words()
    {
        Assert.False(MaterialChanger.ShouldBeExcluded(WindowGlass, ["glass"]));
        Assert.False(MaterialChanger.ShouldBeExcluded(WindowGlass, []));
        Assert.False(MaterialChanger.ShouldBeExcluded(WindowGlass, null));
        Assert.False(MaterialChanger.ShouldBeExcluded(null, ["Glass"]));
        // One matching word is enough: "Door" misses, "Glass" hits.
        Assert.True(MaterialChanger.ShouldBeExcluded(WindowGlass, ["Door", "Glass"]));
    }

    [Fact]
    public void Reset_after_two_changes_restores_the_materials_of_creation()
    {
        var wall = Renderer(Wall);
        var window = Renderer(WindowGlass);
        // The null entry must be passed over by the constructor, both changes and the reset.
        var changer = new MaterialChanger([wall, window, null]);

        changer.ChangeMaterial(Placeholder, null);
        changer.ChangeMaterial(Highlight, null);
        // The wall went from Wall to Placeholder to Highlight. Getting Wall back shows that the
        // second change did not save Placeholder as the original.
        changer.ResetMaterial();

        Assert.Same(Wall, wall.SharedMaterial);
        Assert.Same(WindowGlass, window.SharedMaterial);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void An_index_outside_the_renderers_gives_nothing_and_saves_nothing(int index)
    {
        // With one renderer only index 0 is valid, so -1 and 1 lie just outside on either side.
        var changer = new MaterialChanger([Renderer(Wall)]);

        changer.SaveOriginalMaterial(index, Highlight);

        Assert.Null(changer.GetOriginalMaterial(index));
        Assert.Same(Wall, changer.GetOriginalMaterial(0));
    }
}
