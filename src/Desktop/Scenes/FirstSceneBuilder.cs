using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;
using Cafe.Engine.Templates;

namespace Cafe.Desktop.Scenes;

/// <summary>The scene the program opens on: the cafe floor of the content set's first-scene template.</summary>
public sealed class FirstSceneBuilder : ISceneBuilder
{
    public const string SceneName = "first-scene";
    public const string TemplatePath = "templates/first-scene/cafe.json";

    private readonly TemplateInstantiator _templates;

    public FirstSceneBuilder(TemplateInstantiator templates)
    {
        _templates = templates ?? throw new ArgumentNullException(nameof(templates));
    }

    public IEnumerable<float> Build(LoadedScene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        _templates.Instantiate(TemplatePath, scene);
        yield return 1f;
    }
}
