namespace Cafe.Engine.Scene;

/// <summary>
/// An object of a scene: a name, a tag, a layer, an active flag, a transform with ordered children,
/// and components. It belongs to the scene of its root.
/// </summary>
public sealed class SceneObject
{
    public const string DefaultTag = "Untagged";

    private readonly List<Component> _components = new();
    private string _name;
    private string _tag = DefaultTag;
    private int _layer;

    /// <summary>Creates a root object, last among the roots of <paramref name="scene"/>.</summary>
    public SceneObject(LoadedScene scene, string name)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(name);
        if (!scene.IsLoaded)
        {
            throw new InvalidOperationException($"'{name}' cannot be created in scene '{scene.Name}', which is unloaded");
        }

        _name = name;
        Scene = scene;
        scene.World.CountName(name, 1);
        Transform = new Transform(this);
        AddToRoots(scene);
        ActiveInHierarchy = true;
    }

    /// <summary>Creates an object as the last child of <paramref name="parent"/>, in its scene.</summary>
    public SceneObject(SceneObject parent, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(name);
        parent.EnsureAlive();
        if (!parent.Scene.IsLoaded)
        {
            throw new InvalidOperationException($"'{name}' cannot be created under '{parent.Name}', whose scene '{parent.Scene.Name}' is unloaded");
        }

        _name = name;
        Scene = parent.Scene;
        Scene.World.CountName(name, 1);
        Transform = new Transform(this);
        Transform.SetParent(parent.Transform, keepWorld: false);
    }

    public string Name
    {
        get => _name;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (!IsDestroyed && !string.Equals(value, _name, StringComparison.Ordinal))
            {
                World.CountName(_name, -1);
                World.CountName(value, 1);
            }

            _name = value;
        }
    }

    public string Tag
    {
        get => _tag;
        set => _tag = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The layer, 0 to 31, that cameras and ray casts filter by.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if ((uint)value > 31u)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A layer is a number from 0 to 31");
            }

            _layer = value;
        }
    }

    public Transform Transform { get; }

    public LoadedScene Scene { get; private set; }

    public SceneWorld World => Scene.World;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself and every parent active.</summary>
    public bool ActiveInHierarchy { get; internal set; }

    /// <summary>True once Destroy was called, before the end of the frame takes the object away.</summary>
    public bool IsDestroying { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    public int ChildCount => Transform.ChildCount;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Listed among its scene's roots (a fresh child never was, so it skips the list).</summary>
    private bool IsSceneRoot { get; set; }

    public SceneObject GetChild(int index) => Transform.GetChild(index).SceneObject;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
        {
            return;
        }

        ActiveSelf = active;
        Transform.MarkUIChanged();
        World.RefreshActivation(this);
    }

    /// <summary>
    /// Adds a component. It wakes (and is enabled) at once when the object is active in the
    /// hierarchy, otherwise when the object first becomes active.
    /// </summary>
    public T AddComponent<T>()
        where T : Component, new() => (T)AddComponent(new T());

    /// <summary>The object's component of type <typeparamref name="T"/>, added first when it has none.</summary>
    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>Adds a component made elsewhere (by a template), under the same rules as <see cref="AddComponent{T}"/>.</summary>
    public Component AddComponent(Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        EnsureAlive();
        component.Attach(this);
        _components.Add(component);
        Transform.MarkUIChanged();
        World.SyncComponent(component);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match && !_components[i].IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>Adds this object's components of type <typeparamref name="T"/> to <paramref name="results"/>.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match && !_components[i].IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>The first match on this object or below it, in pre-order (self first).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Adds the matches on this object and below it to <paramref name="results"/>, in pre-order.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        GetComponents(results);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>The first match on this object or above it, nearest first.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var current = this; current != null; current = current.Parent)
        {
            if (!includeInactive && !current.ActiveInHierarchy)
            {
                continue;
            }

            var found = current.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Adds the matches on this object and above it to <paramref name="results"/>, nearest first.</summary>
    public void GetComponentsInParent<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        for (var current = this; current != null; current = current.Parent)
        {
            if (includeInactive || current.ActiveInHierarchy)
            {
                current.GetComponents(results);
            }
        }
    }

    /// <summary>
    /// Destroys the object and its children at the end of the frame: children first, each object's
    /// components get OnDisable, then OnDestroy.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroying || IsDestroyed)
        {
            return;
        }

        IsDestroying = true;
        World.QueueDestroy(this);
    }

    public override string ToString() => Name;

    internal void EnsureAlive()
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"'{Name}' is destroyed");
        }
    }

    internal void OnParentChanged(SceneObject? oldParent)
    {
        var newParent = Parent;
        if (newParent == null)
        {
            if (!IsSceneRoot)
            {
                AddToRoots(Scene);
            }
        }
        else
        {
            RemoveFromRoots();
            if (!ReferenceEquals(newParent.Scene, Scene))
            {
                MoveToScene(newParent.Scene);
            }
        }

        World.RefreshActivation(this);
    }

    /// <summary>Moves a root object into another scene, with its children.</summary>
    internal void MoveRootToScene(LoadedScene scene)
    {
        if (ReferenceEquals(scene, Scene))
        {
            return;
        }

        RemoveFromRoots();
        MoveToScene(scene);
        AddToRoots(scene);
    }

    /// <summary>Leaves the scene's root list; searched from the end, where unloading takes roots from.</summary>
    internal void RemoveFromRoots()
    {
        if (!IsSceneRoot)
        {
            return;
        }

        var roots = Scene.RootTransforms;
        var index = roots.LastIndexOf(Transform);
        if (index >= 0)
        {
            roots.RemoveAt(index);
        }

        IsSceneRoot = false;
    }

    private void AddToRoots(LoadedScene scene)
    {
        scene.RootTransforms.Add(Transform);
        IsSceneRoot = true;
    }

    private void MoveToScene(LoadedScene scene)
    {
        if (!ReferenceEquals(scene.World, Scene.World))
        {
            Scene.World.CountName(_name, -1);
            scene.World.CountName(_name, 1);
        }

        Scene = scene;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.MoveToScene(scene);
        }
    }
}
