using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Zones.Decorations;

/// <summary>Decorations are made from their templates inside one container of the scene.</summary>
internal sealed class DecorationSpawnService(TemplateInstantiator templates, SceneObject container, ContentRoot content, ILog log) : IDecorationSpawnService
{
    public const string TemplateFolder = "templates/decorations/";

    private DecorationView? _preview;

    public IDecorationView? SpawnInWorld(DecorationController decoration)
    {
        ArgumentNullException.ThrowIfNull(decoration);
        return Make(decoration.Model.StaticModel.TemplateName);
    }

    public void DespawnFromWorld(DecorationController decoration)
    {
        ArgumentNullException.ThrowIfNull(decoration);
        if (decoration.View is DecorationView view)
        {
            view.Instance.Destroy();
        }

        decoration.View = null;
    }

    public IDecorationView? SpawnPreview(string templateName)
    {
        DespawnPreview();
        _preview = Make(templateName);
        return _preview;
    }

    public void DespawnPreview()
    {
        _preview?.Instance.Destroy();
        _preview = null;
    }

    private DecorationView? Make(string templateName)
    {
        var path = TemplateFolder + templateName + ".json";
        if (templateName.Length == 0 || templateName.Contains("..", StringComparison.Ordinal) || !content.Exists(path))
        {
            log.Error(ZonesLog.TAG, "No decoration template at " + path);
            return null;
        }

        return new DecorationView(templates.Instantiate(path, container));
    }
}
