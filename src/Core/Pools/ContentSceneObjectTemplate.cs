/*
 * Binds one template path to the engine's instantiator, so that a pool can ask for clones without
 * knowing where they come from; the path is checked once, at construction, and reused by
 * Instantiate.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Core.Pools;

/// <summary>A template from the content folder, cloned by the engine's template instantiator.</summary>
public sealed class ContentSceneObjectTemplate : ISceneObjectTemplate
{
    private readonly TemplateInstantiator _templates;

    public ContentSceneObjectTemplate(TemplateInstantiator templates, string path)
    {
        ArgumentNullException.ThrowIfNull(templates);
        ArgumentException.ThrowIfNullOrEmpty(path);
        _templates = templates;
        Path = path;
    }

    public string Path { get; }

    public SceneObject Instantiate(SceneObject parent) => _templates.Instantiate(Path, parent);
}
