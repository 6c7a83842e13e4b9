/*
 * Checks the helpers that clone a template file into a scene, with or without a parent, and return
 * either the object or one of its components. The constructor writes a one-component template to a
 * temporary folder and builds an instantiator over it.
 */
using System.Numerics;
using Cafe.Core.Tests.Fixtures;
using Cafe.Core.Tests.Pools;
using Cafe.Core.Utilities;
using Cafe.Engine.Templates;

namespace Cafe.Core.Tests.Utilities;

public sealed class InstantiateTests : IDisposable
{
    private readonly TestHost _world = new();
    private readonly string _root = Path.Combine(Path.GetTempPath(), "cafe-tools-" + Guid.NewGuid().ToString("N"));
    private readonly TemplateInstantiator _templates;

    public InstantiateTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "templates"));
        // The template has a position of its own, so the placement test can tell that the position
        // passed in replaces it.
        File.WriteAllText(
            Path.Combine(_root, "templates", "cup.json"),
            """{ "name": "Cup", "position": [5, 5, 5], "components": [ { "type": "Marker" } ] }""");
        var registry = new ComponentTypeRegistry().Register<Marker>();
        _templates = new TemplateInstantiator(new TemplateLoader(new ContentRoot(_root), registry));
    }

    public void Dispose()
    {
        _world.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Theory]
    [InlineData(true, 2f)]
    [InlineData(false, 3f)]
    public void A_clone_is_placed_then_parented(bool keepWorldPosition, float worldX)
    {
        var parent = _world.Scene.CreateObject("Tray");
        parent.Transform.Position = new Vector3(1, 0, 0);

        // The clone is put at x = 2 before it gets its parent at x = 1. Keeping the world position
        // leaves it at 2; otherwise 2 becomes the local offset and the world position is 1 + 2 =
        // 3.
        var clone = Tools.Instantiate(_templates, "templates/cup.json", parent.Transform, new Vector3(2, 0, 0), Quaternion.Identity, keepWorldPosition);

        Assert.Same(parent.Transform, clone.Transform.Parent);
        Assert.Equal(worldX, clone.Transform.Position.X, 1e-5f);
    }

    [Fact]
    public void The_typed_forms_return_the_clones_component()
    {
        var atRoot = Tools.Instantiate<Marker>(_templates, "templates/cup.json", _world.Scene);
        var placed = Tools.Instantiate<Marker>(_templates, "templates/cup.json", atRoot.Transform, Vector3.UnitY, Quaternion.Identity, true);

        Assert.Equal("Cup", atRoot.SceneObject.Name);
        Assert.Same(atRoot.Transform, placed.Transform.Parent);
        // The template carries only a Marker, so asking for another component type must throw
        // instead of returning null.
        Assert.Throws<InvalidOperationException>(() => Tools.Instantiate<ItemView>(_templates, "templates/cup.json", _world.Scene));
    }
}
