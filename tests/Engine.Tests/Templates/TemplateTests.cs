/*
 * Exercises the way from a JSON template file to live scene objects: the loader parses and caches
 * a file, and the instantiator builds its tree in a scene or under a parent. Each test gets its
 * own temporary content root, headless host, scene and registry, because xUnit creates a new class
 * instance per test. Spinner records what it saw and which callbacks ran, so the tests can check
 * the order of filling, injecting and waking. The other nested types supply a name clash and
 * nested value types.
 */
using System.Numerics;
using Cafe.Engine.Hosting;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;
using Cafe.Engine.Tests.Hosting;
using Cafe.Engine.Tests.Loop;

namespace Cafe.Engine.Tests.Templates;

public sealed class TemplateTests : IDisposable
{
    /// <summary>
    /// The shared template sets out three cases: an active root with all fields filled, an inactive
    /// child (Lamp) and an active child whose component is disabled (Sign). Changing a value here
    /// affects several tests that assert on it.
    /// </summary>
    private const string Stand = """
        {
          "name": "Stand",
          "tag": "Furniture",
          "layer": 3,
          "position": [1, 2, 3],
          "rotation": [0, 90, 0],
          "scale": [2, 2, 2],
          "components": [
            { "type": "Spinner", "fields": { "speed": 4.5, "label": "top", "axis": [0, 1, 0], "steps": [1, 2], "marks": [3, 4] } }
          ],
          "children": [
            { "name": "Lamp", "active": false, "components": [ { "type": "Spinner" } ] },
            { "name": "Sign", "position": [0, 0, 1], "components": [ { "type": "Spinner", "fields": { "enabled": false } } ] }
          ]
        }
        """;

    private readonly TemplateFiles _files = new();
    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    private readonly ComponentTypeRegistry _registry = new();
    private readonly TemplateLoader _loader;
    private readonly TemplateInstantiator _instantiator;
    private readonly LoadedScene _scene;
    private readonly List<string> _journal = new();

    /// <summary>
    /// Spinner has to be registered before a template naming it is loaded, because an unknown
    /// component type makes the load fail.
    /// </summary>
    public TemplateTests()
    {
        _host = TestHost.Create(_log);
        _scene = _host.Scenes.CreateScene("Main");
        _registry.Register<Spinner>();
        _loader = new TemplateLoader(_files.Root, _registry);
        _instantiator = new TemplateInstantiator(_loader);
    }

    public void Dispose()
    {
        _host.Dispose();
        _files.Dispose();
    }

    [Fact]
    public void A_template_builds_its_tree_with_transforms_and_filled_components()
    {
        var path = _files.Write("templates/stand.json", Stand);

        var stand = _instantiator.Instantiate(path, _scene);

        Assert.Equal(("Stand", "Furniture", 3), (stand.Name, stand.Tag, stand.Layer));
        Assert.Equal(new Vector3(1, 2, 3), stand.Transform.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 2), stand.Transform.LocalScale);
        // A turn of 90 degrees about Y brings Forward onto +X. The tolerance absorbs rounding in
        // the rotation.
        Assert.True(Vector3.Distance(Vector3.UnitX, stand.Transform.Forward) < 1e-4f);

        var spinner = stand.GetComponent<Spinner>()!;
        Assert.Equal(4.5f, spinner.Speed);
        Assert.Equal("top", spinner.Label);
        Assert.Equal(Vector3.UnitY, spinner.Axis);
        // Spinner starts with Steps holding 9, so this also shows that the template's list
        // replaces the default instead of adding to it.
        Assert.Equal([1, 2], spinner.Steps);

        var lamp = stand.GetChild(0);
        var sign = stand.GetChild(1);
        Assert.False(lamp.ActiveSelf);
        Assert.True(sign.ActiveInHierarchy);
        Assert.False(sign.GetComponent<Spinner>()!.Enabled);
        // Sign's local (0, 0, 1) is scaled by 2 to (0, 0, 2), turned by 90 degrees to (2, 0, 0)
        // and moved by (1, 2, 3), which gives (3, 2, 3).
        Assert.True(Vector3.Distance(new Vector3(3, 2, 3), sign.Transform.Position) < 1e-4f);
    }

    [Fact]
    public void Components_wake_with_their_fields_set_in_the_usual_order()
    {
        var path = _files.Write("templates/stand.json", Stand);
        _scene.Injector = new NamingInjector(_journal);

        var stand = _instantiator.Instantiate(path, _scene);

        var root = stand.GetComponent<Spinner>()!;
        var sign = stand.GetChild(1).GetComponent<Spinner>()!;
        var lamp = stand.GetChild(0).GetComponent<Spinner>()!;
        // SpeedAtAwake is copied inside Awake, so 4.5 proves the field was set before waking and
        // not merely by the end of the spawn.
        Assert.Equal(4.5f, root.SpeedAtAwake);
        Assert.Equal(["Awake", "OnEnable"], root.Calls);
        // Sign is active but its component is disabled, so it wakes without being enabled. Lamp is
        // inactive, so its component gets neither call.
        Assert.Equal(["Awake"], sign.Calls);
        Assert.Empty(lamp.Calls);
        // Only components that woke write to the journal, and the parent does so before its child.
        Assert.Equal(["Stand", "Sign"], _journal);
    }

    [Fact]
    public void A_template_instantiated_under_a_parent_becomes_its_child()
    {
        var path = _files.Write("templates/stand.json", Stand);
        var room = _scene.CreateObject("Room");
        // With the parent inactive, the new child must not wake on creation. Both calls arrive
        // once the parent is activated.
        room.SetActive(false);

        var stand = _instantiator.Instantiate(path, room);

        Assert.Same(room, stand.Parent);
        Assert.Empty(stand.GetComponent<Spinner>()!.Calls);
        room.SetActive(true);
        Assert.Equal(["Awake", "OnEnable"], stand.GetComponent<Spinner>()!.Calls);
    }

    [Fact]
    public void A_scene_injector_fills_components_before_they_wake()
    {
        var path = _files.Write("templates/stand.json", Stand);
        _scene.Injector = new NamingInjector(_journal);

        var stand = _instantiator.Instantiate(path, _scene);

        // Reading the value captured in Awake shows that injection came first; reading Injected
        // itself would not tell the order.
        Assert.Equal("injected", stand.GetComponent<Spinner>()!.InjectedAtAwake);
    }

    [Fact]
    public void A_template_is_read_once_and_then_served_from_the_cache()
    {
        var path = _files.Write("templates/stand.json", Stand);
        var first = _loader.Load(path);
        // With the file gone, only the cache can answer the second load. Its different spelling,
        // "templates/./stand.json", must reach the same entry, which the count of 1 confirms.
        File.Delete(Path.Combine(_files.Folder, path));

        Assert.Same(first, _loader.Load("templates/./stand.json"));
        Assert.Equal(1, _loader.CachedCount);
    }

    [Fact]
    public void A_path_that_escapes_the_content_root_is_refused_with_the_path_named()
    {
        var error = Assert.Throws<ContentPathException>(() => _instantiator.Instantiate("../../etc/stand.json", _scene));

        Assert.Contains("../../etc/stand.json", error.Message, StringComparison.Ordinal);
        Assert.Equal(0, _scene.RootCount);
    }

    /// <summary>
    /// Each row holds one fault and the text the message must contain besides the file name. The
    /// last row is JSON that breaks off, for which only the file name is expected.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "A", "components": [ { "type": "Unknown" } ] }""", "Unknown")]
    [InlineData("""{ "name": "A", "colour": "red" }""", "colour")]
    [InlineData("""{ "name": "A", "position": [1, 2] }""", "position")]
    [InlineData("""{ "name": "A", "layer": 40 }""", "layer 40")]
    [InlineData("""{ "name": "A", "children": [ { "tag": "x" } ] }""", "no name")]
    [InlineData("""{ "name": "A", """, "bad.json")]
    public void A_malformed_template_names_the_file_and_the_fault(string json, string expected)
    {
        var path = _files.Write("bad.json", json);

        var error = Assert.Throws<TemplateException>(() => _loader.Load(path));

        Assert.Contains("bad.json", error.Message, StringComparison.Ordinal);
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_spawn_of_a_template_gets_the_same_fields_and_a_list_and_an_array_of_its_own()
    {
        var path = _files.Write("templates/stand.json", Stand);

        var first = _instantiator.Instantiate(path, _scene).GetComponent<Spinner>()!;
        // Changing the first spawn's list and array would show up in the second as 1, 2, 99 and
        // 99, 4 if the collections were shared through the cached template.
        first.Steps.Add(99);
        first.Marks[0] = 99;
        var second = _instantiator.Instantiate(path, _scene).GetComponent<Spinner>()!;
        var plain = _instantiator.Instantiate(path, _scene).GetChild(1).GetComponent<Spinner>()!;

        Assert.Equal((4.5f, "top", Vector3.UnitY), (second.Speed, second.Label, second.Axis));
        Assert.Equal([1, 2], second.Steps);
        Assert.Equal([3, 4], second.Marks);
        Assert.False(plain.Enabled);
    }

    [Fact]
    public void A_struct_field_that_holds_a_list_deep_inside_is_not_shared_between_spawns()
    {
        _registry.Register<Racked>();
        var path = _files.Write("rack.json", """{ "name": "Rack", "components": [ { "type": "Racked", "fields": { "rack": { "shelf": { "slots": [1, 2] }, "width": 3 }, "span": 2.5 } } ] }""");

        var first = _instantiator.Instantiate(path, _scene).GetComponent<Racked>()!;
        // Rack and Shelf are structs, so these getters return copies, but a copy still refers to
        // the same list. The Add therefore reaches the component's own list, and a shallow copy of
        // the struct at spawn time would leak it into the next one.
        first.Rack.Shelf.Slots.Add(99);
        var second = _instantiator.Instantiate(path, _scene).GetComponent<Racked>()!;

        Assert.Equal([1, 2], second.Rack.Shelf.Slots);
        Assert.Equal((3, 2.5m), (second.Rack.Width, second.Span));
    }

    [Fact]
    public void A_bad_field_fails_at_every_spawn_not_only_the_first()
    {
        var path = _files.Write("field.json", """{ "name": "A", "components": [ { "type": "Spinner", "fields": { "speed": "fast" } } ] }""");

        Assert.Throws<TemplateException>(() => _instantiator.Instantiate(path, _scene));
        // The second spawn uses the same path, so a failed first attempt must not leave anything
        // behind that lets the bad field pass unnoticed.
        var again = Assert.Throws<TemplateException>(() => _instantiator.Instantiate(path, _scene));

        Assert.Contains("speed", again.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_bad_component_field_leaves_nothing_half_built()
    {
        var path = _files.Write("field.json", """{ "name": "A", "children": [ { "name": "B", "components": [ { "type": "Spinner", "fields": { "sped": 1 } } ] } ] }""");

        var error = Assert.Throws<TemplateException>(() => _instantiator.Instantiate(path, _scene));

        // The message locates the fault by the object path from the root, here child B under A.
        Assert.Contains("A/B", error.Message, StringComparison.Ordinal);
        Assert.Contains("sped", error.Message, StringComparison.Ordinal);
        // A itself is valid and only its child is faulty, yet no root object may remain in the
        // scene.
        Assert.Equal(0, _scene.RootCount);
    }

    [Fact]
    public void Engine_members_of_a_component_cannot_be_reached_from_fields()
    {
        var path = _files.Write("sneaky.json", """{ "name": "A", "components": [ { "type": "Spinner", "fields": { "transform": { "localScale": [9, 9, 9] } } } ] }""");

        var sneaky = _instantiator.Instantiate(path, _scene);

        // The "transform" entry neither throws nor takes effect: the scale stays at one instead of
        // nine.
        Assert.Equal(Vector3.One, sneaky.Transform.LocalScale);
    }

    [Fact]
    public void A_registry_refuses_a_name_taken_by_another_type()
    {
        // The constructor already gave this name to Spinner. Registering the same type again is
        // accepted, while string is refused because it is no component.
        Assert.Throws<ArgumentException>(() => _registry.Register<Other>("Spinner"));
        _registry.Register<Spinner>();
        Assert.Throws<ArgumentException>(() => _registry.Register(typeof(string)));
    }

    /// <summary>
    /// A probe component: its settable properties are targets for template fields or the injector,
    /// and Awake copies some of them so that later changes cannot hide what was set at that moment.
    /// </summary>
    public sealed class Spinner : Component
    {
        public float Speed { get; set; }

        public string Label { get; set; } = string.Empty;

        public Vector3 Axis { get; set; }

        public List<int> Steps { get; set; } = [9];

        public int[] Marks { get; set; } = [];

        public string? Injected { get; set; }

        public float SpeedAtAwake { get; private set; }

        public string? InjectedAtAwake { get; private set; }

        /// <summary>
        /// Stays null unless NamingInjector supplies a list, which is why Awake adds to it
        /// conditionally.
        /// </summary>
        public List<string>? Journal { get; set; }

        public List<string> Calls { get; } = new();

        protected override void Awake()
        {
            SpeedAtAwake = Speed;
            InjectedAtAwake = Injected;
            Journal?.Add(SceneObject.Name);
            Calls.Add("Awake");
        }

        protected override void OnEnable() => Calls.Add("OnEnable");
    }

    public sealed class Other : Component
    {
    }

    /// <summary>
    /// A value type around a reference type; nested in Rack, it puts a list two structs deep.
    /// </summary>
    public struct Shelf
    {
        public List<int> Slots { get; set; }
    }

    public struct Rack
    {
        public Shelf Shelf { get; set; }

        public int Width { get; set; }
    }

    public sealed class Racked : Component
    {
        public Rack Rack { get; set; }

        public decimal Span { get; set; }
    }

    /// <summary>
    /// Gives every Spinner the same journal, so the order of names in it is the order in which the
    /// components woke.
    /// </summary>
    private sealed class NamingInjector(List<string> journal) : IComponentInjector
    {
        public void Inject(Component component)
        {
            if (component is Spinner spinner)
            {
                spinner.Injected = "injected";
                spinner.Journal = journal;
            }
        }
    }
}
