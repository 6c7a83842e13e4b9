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

    /// <summary>
    /// Reads the template at <paramref name="path"/> and fills a fresh, unattached instance of each of its components
    /// with its fields, the way a spawn does, without building anything: a field of the wrong kind or out of its
    /// type's range throws <see cref="TemplateException"/> naming the object and the component.
    /// </summary>
    public void CheckFields(string path)
    {
        var template = Loader.Load(path);
        CheckFields(path, template, template.Name);
    }

    private void CheckFields(string path, ObjectTemplate template, string where)
    {
        for (var i = 0; i < template.Components.Count; i++)
        {
            var entry = template.Components[i];
            if (entry.Fields is null)
            {
                continue;
            }

            try
            {
                using var reader = entry.Fields.CreateReader();
                _fields.Populate(reader, Loader.Components.Create(entry.Type));
            }
            catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException or ArgumentException or OverflowException or FormatException or InvalidCastException)
            {
                throw new TemplateException(path, $"object '{where}', component '{entry.Type}': {exception.Message}", exception);
            }
        }

        for (var i = 0; i < template.Children.Count; i++)
        {
            var child = template.Children[i];
            CheckFields(path, child, $"{where}/{child.Name}");
        }
    }

    private SceneObject Build(string path, ObjectTemplate template, SceneObject root)
    {
        root.SetActive(false);
        try
        {
            Fill(path, root, template, 0);
        }
        catch
        {
            root.World.DestroyNow(root);
            throw;
        }

        root.SetActive(template.Active);
        return root;
    }

    /// <summary>The names from the template's root down to <paramref name="target"/>, made only for an error.</summary>
    private static string Where(SceneObject target, int depth)
    {
        var names = new string[depth + 1];
        var transform = target.Transform;
        for (var i = depth; i >= 0 && transform is not null; i--)
        {
            names[i] = transform.SceneObject.Name;
            transform = transform.Parent;
        }

        return string.Join('/', names);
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

    /// <param name="depth">How far below the template's root <paramref name="target"/> is; an error names the objects between.</param>
    private void Fill(string path, SceneObject target, ObjectTemplate template, int depth)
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
            catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException or ArgumentException or OverflowException or FormatException or InvalidCastException)
            {
                throw new TemplateException(path, $"object '{Where(target, depth)}', component '{entry.Type}': {exception.Message}", exception);
            }

            injector?.Inject(component);
            target.AddComponent(component);
        }

        for (var i = 0; i < template.Children.Count; i++)
        {
            var childTemplate = template.Children[i];
            var child = new SceneObject(target, childTemplate.Name);
            child.SetActive(childTemplate.Active);
            Fill(path, child, childTemplate, depth + 1);
        }
    }
}
