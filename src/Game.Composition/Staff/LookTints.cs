using Cafe.Domains.People.Randomizer.Primary;
using Cafe.Engine.Rendering;
using Cafe.Engine.Templates;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.Composition.Staff;

/// <summary>
/// The colours a look's parts are modelled in, read from their templates without making them, so that a portrait
/// is painted as the person stands in the cafe: a body's clothes are the colour of its torso, any other part the
/// colour of its first mesh. Each template is read once; a part without a template or a mesh has none.
/// </summary>
public sealed class LookTints(TemplateInstantiator templates, IPeopleRandomizerRepository looks)
{
    private const string TorsoName = "Torso";

    private readonly Dictionary<string, Color?> _byTemplate = new(StringComparer.Ordinal);

    public Color? Clothes(string? bodyId) =>
        string.IsNullOrEmpty(bodyId) || looks.GetBody(bodyId) is not { } body ? null : Of(body.Template, TorsoName);

    public Color? Part(string? complementId) =>
        string.IsNullOrEmpty(complementId) || looks.GetComplement(complementId) is not { } part ? null : Of(part.Template, null);

    private Color? Of(string template, string? nodeName)
    {
        if (string.IsNullOrEmpty(template))
        {
            return null;
        }

        var key = template + "#" + nodeName;
        if (!_byTemplate.TryGetValue(key, out var color))
        {
            color = Find(templates.Loader.Load(template), nodeName);
            _byTemplate[key] = color;
        }

        return color;
    }

    private static Color? Find(ObjectTemplate node, string? nodeName)
    {
        if (nodeName is null || string.Equals(node.Name, nodeName, StringComparison.Ordinal))
        {
            foreach (var component in node.Components)
            {
                if (component.Type == nameof(MeshRenderer) && component.Fields?["sharedMaterial"]?["color"] is JObject c)
                {
                    return new Color((float?)c["r"] ?? 1f, (float?)c["g"] ?? 1f, (float?)c["b"] ?? 1f, (float?)c["a"] ?? 1f);
                }
            }
        }

        foreach (var child in node.Children)
        {
            if (Find(child, nodeName) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
