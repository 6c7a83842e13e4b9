/*
 * Runs content loading against real files: a template and a text are written to a temporary
 * folder, then read through the resource loader, cloned by a pool, and cloned on a timer by the
 * bundle tester. The template loader, the instantiator and the resource loader share one content
 * root, and Marker is registered because the template names it as a component.
 */
using Cafe.Core.Assets;
using Cafe.Core.Pools;
using Cafe.Core.Tests.Fixtures;
using Cafe.Core.Tests.Pools;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;
using Cafe.Engine.Templates;

namespace Cafe.Core.Tests.Assets;

public sealed class ContentAssetsTests : IDisposable
{
    private readonly TestHost _world = new();
    /// <summary>
    /// The random suffix gives each test instance its own folder, so parallel runs do not delete
    /// each other's files.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "cafe-assets-" + Guid.NewGuid().ToString("N"));
    private readonly TemplateInstantiator _templates;
    private readonly ContentResourceLoader _resources;

    public ContentAssetsTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "resources"));
        File.WriteAllText(Path.Combine(_root, "resources", "goldIcon.json"), """{ "name": "goldIcon", "components": [ { "type": "Marker" } ] }""");
        File.WriteAllText(Path.Combine(_root, "resources", "welcome.txt"), "Welcome back");
        _templates = new TemplateInstantiator(new TemplateLoader(new ContentRoot(_root), new ComponentTypeRegistry().Register<Marker>()));
        _resources = new ContentResourceLoader(_templates.Loader);
    }

    public void Dispose()
    {
        _world.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void The_resources_folder_gives_templates_and_texts_by_name()
    {
        Assert.Equal("resources/goldIcon.json", _resources.Load<TemplateAsset>("goldIcon")?.Path);
        // The requested type decides the form: the same name comes back as an asset with a path or
        // as a parsed template. Marker, a component inside the template, is not something the
        // loader gives, hence the null below.
        Assert.Equal("goldIcon", _resources.Load<ObjectTemplate>("goldIcon")?.Name);
        Assert.Equal("Welcome back", _resources.Load<string>("welcome"));
        Assert.Null(_resources.Load<TemplateAsset>("missing"));
        Assert.Null(_resources.Load<Marker>("goldIcon"));
    }

    [Fact]
    public void A_pool_can_clone_a_content_template()
    {
        var container = _world.Scene.CreateObject("Icons");
        using var pool = new InternalPool<Marker>(new ContentSceneObjectTemplate(_templates, "resources/goldIcon.json"), container.Transform, 2, null);

        var icon = pool.Spawn();

        Assert.Equal("goldIcon", icon.SceneObject.Name);
        // Size still reads 2 with one icon taken out, so it counts spawned objects too.
        Assert.Equal(2, pool.Size);
    }

    [Fact]
    public void The_bundle_tester_clones_on_its_timer_and_posts_a_scene_exit_on_key_one()
    {
        var input = new InputState();
        // The input has to be part of the loop's input phase for its key presses to follow the
        // frames.
        _world.Host.Loop.Add(FramePhase.Input, input);
        var exits = 0;
        _world.Bus.Subscribe<ExitSceneEvent>(_ => exits++);
        var tester = _world.Scene.CreateObject("Tester").AddComponent<AtlasBundleTester>();
        // A clone each 0.05 seconds over 0.2 seconds gives at most 4; the range of 2 to 4 below
        // leaves room for frame rounding.
        tester.maxTime = 0.05f;
        tester.asset = AtlasBundleAsset.goldIcon;
        tester.Templates = _templates;
        tester.Input = input;
        tester.Bus = _world.Bus;
        tester.AssetProvider = new FromResourcesFolderProvider(_resources);

        _world.Host.RunFor(0.2);
        var made = tester.clones.Count;
        // The long interval silences the timer, so from here the number of clones changes only
        // through the keys.
        tester.maxTime = 100f;
        input.PressKey(Key.Digit1);
        _world.Step();
        input.ReleaseKey(Key.Digit1);
        input.PressKey(Key.Digit2);
        _world.Step();

        Assert.InRange(made, 2, 4);
        Assert.Equal(1, exits);
        Assert.Equal("goldIcon", tester.SceneObject.GetChild(0).Name);
        // Key two removes one clone. As at least two were made, one is left for the child check
        // above.
        Assert.Equal(made - 1, tester.clones.Count);
    }
}
