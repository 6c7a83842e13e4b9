using Cafe.Engine.Scene;
using Newtonsoft.Json;

namespace Cafe.Engine.Templates;

/// <summary>
/// Builds scene objects from templates. The tree is built inactive and then activated as a whole,
/// so every component has its fields and its dependencies before the first Awake and OnEnable,
/// which run in the same order as for objects made by hand.
/// </summary>
public sealed class TemplateInstantiator
{
    private readonly JsonSerializer _fields;

    // Per component template, its fields read once; null where they are read from the JSON at each spawn.
    private readonly Dictionary<ComponentTemplate, ComponentFieldsPlan?> _plans = new(ReferenceEqualityComparer.Instance);

    public TemplateInstantiator(TemplateLoader loader)
    {
        ArgumentNullException.ThrowIfNull(loader);
        Loader = loader;
        _fields = JsonSerializer.Create(new JsonSerializerSettings
        {
            MissingMemberHandling = MissingMemberHandling.Error,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            ContractResolver = new ComponentFieldsResolver(),
            Converters = { new Vector3ArrayConverter() },
        });
    }

    public TemplateLoader Loader { get; }

    /// <summary>Builds the template at <paramref name="path"/> as a root object of <paramref name="scene"/>.</summary>
    public SceneObject Instantiate(string path, LoadedScene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var template = Loader.Load(path);
        return Build(path, template, new SceneObject(scene, template.Name));
    }

    /// <summary>Builds the template at <paramref name="path"/> as the last child of <paramref name="parent"/>.</summary>
    public SceneObject Instantiate(string path, SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var template = Loader.Load(path);
        return Build(path, template, new SceneObject(parent, template.Name));
    }

    private SceneObject Build(string path, ObjectTemplate template, SceneObject root)
    {
        root.SetActive(false);
        try
        {
            Fill(path, root, template, template.Name);
        }
        catch
        {
            root.World.DestroyNow(root);
            throw;
        }

        root.SetActive(template.Active);
        return root;
    }

    private void Populate(ComponentTemplate entry, Newtonsoft.Json.Linq.JObject fields, Component component)
    {
        if (!_plans.TryGetValue(entry, out var plan))
        {
            plan = ComponentFieldsPlan.TryCreate(fields, component.GetType(), _fields);
            _plans.Add(entry, plan);
        }

        if (plan is not null)
        {
            plan.Apply(component);
            return;
        }

        using var reader = fields.CreateReader();
        _fields.Populate(reader, component);
    }

    private void Fill(string path, SceneObject target, ObjectTemplate template, string where)
    {
        if (template.Tag != null)
        {
            target.Tag = template.Tag;
        }

        target.Layer = template.Layer;
        var transform = target.Transform;
        transform.LocalPosition = template.Position;
        transform.LocalEulerAngles = template.Rotation;
        transform.LocalScale = template.Scale;

        var injector = target.Scene.Injector;
        for (var i = 0; i < template.Components.Count; i++)
        {
            var entry = template.Components[i];
            Component component;
            try
            {
                component = Loader.Components.Create(entry.Type);
                if (entry.Fields != null)
                {
                    Populate(entry, entry.Fields, component);
                }
            }
            catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException or ArgumentException)
            {
                throw new TemplateException(path, $"object '{where}', component '{entry.Type}': {exception.Message}", exception);
            }

            injector?.Inject(component);
            target.AddComponent(component);
        }

        for (var i = 0; i < template.Children.Count; i++)
        {
            var childTemplate = template.Children[i];
            var child = new SceneObject(target, childTemplate.Name);
            child.SetActive(childTemplate.Active);
            Fill(path, child, childTemplate, $"{where}/{childTemplate.Name}");
        }
    }
}
