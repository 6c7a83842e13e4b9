/*
 * Checks how an atlas treats repeated sprite names, and how its provider hands unknown names to
 * the next one. The atlas is filled, then Setup is called, and only then is the provider asked.
 */
using Cafe.Core.Assets;
using Cafe.Core.Tests.Fixtures;

namespace Cafe.Core.Tests.Assets;

public sealed class AtlasTests : IDisposable
{
    private readonly TestHost _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_first_sprite_of_a_name_wins_and_unknown_names_fall_through()
    {
        var atlas = _world.Scene.CreateObject("Atlas").AddComponent<Atlas>();
        var first = new FakeSprite("coin");
        atlas.spritesData.Add(new SpriteData("coin", first));
        atlas.spritesData.Add(new SpriteData("coin", new FakeSprite("coin")));
        atlas.AddSprite("coin", new FakeSprite("coin"));
        atlas.AddSprite("gem", new FakeSprite("gem"));
        atlas.Setup();
        var resources = new FakeResources();
        resources.Assets["oven"] = "oven template";
        var provider = new FromAtlasProvider(atlas) { NextProvider = new FromResourcesFolderProvider(resources) };

        // The two coins put straight into the list both stay, AddSprite ignores a third coin, and
        // gem makes three.
        Assert.Equal(3, atlas.spritesData.Count);
        Assert.Same(first, provider.ProvideResourceByName<FakeSprite>("coin"));
        Assert.Equal("gem", provider.ProvideResourceByName<FakeSprite>("gem")?.Name);
        Assert.Equal("oven template", provider.ProvideResourceByName<string>("oven"));
        Assert.False(provider.UnloadResource("coin"));
    }
}
