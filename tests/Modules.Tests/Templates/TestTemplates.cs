/*
 * Writes a small family of templates into a temporary folder and offers what a loader test needs:
 * an instantiator over that folder, a scene with a container, and a batching recorder. Loader puts
 * these together into a PrefabCollectionLoader, and Dispose releases the folder.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;
using Cafe.Modules.Templates;
using Cafe.Modules.Tests.Fakes;

namespace Cafe.Modules.Tests.Templates;

/// <summary>A content folder with the family Zones/Kitchen/Level_01..02 and a scene container to load it into.</summary>
public sealed class TestTemplates : IDisposable
{
    private readonly TempFolder folder = new();

    public TestTemplates()
    {
        // The position is not zero, so a loader that fails to reset it is noticed. Two children
        // start with "static" in different case, with another between them, to show which one is
        // batched.
        Write("Zones/Kitchen/Level_01.json", """{ "name": "Level_01", "position": [5, 5, 5], "children": [ { "name": "static a" }, { "name": "Props" }, { "name": "StaticB" } ] }""");
        Write("Zones/Kitchen/Level_02.json", """{ "name": "Level_02" }""");
        Write("Level_03.json", """{ "name": "Level_03" }""");
        // The registry stays empty because these templates name no components.
        Instantiator = new TemplateInstantiator(new TemplateLoader(new ContentRoot(folder.Path), new ComponentTypeRegistry()));
        Container = Scene.Create("Zone");
    }

    public TestScene Scene { get; } = new();

    public TemplateInstantiator Instantiator { get; }

    public SceneObject Container { get; }

    public RecordingBatching Batching { get; } = new();

    /// <summary>
    /// Each call makes a new loader on the same container, so a later loader can meet children that
    /// an earlier one left there.
    /// </summary>
    public PrefabCollectionLoader Loader(string folderPath = "Zones/Kitchen", string prefix = "Level") =>
        new(folderPath, prefix, Container, Instantiator, Scene.Log, Batching);

    public void Dispose() => folder.Dispose();

    private void Write(string relative, string json)
    {
        var path = Path.Combine(folder.Path, relative);
        // Creates the nested folders first, as writing a file does not; a folder that already
        // exists is left as it is.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }
}
