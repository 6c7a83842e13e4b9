using System.Reflection;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;

namespace Cafe.Engine.Scene;

/// <summary>
/// The loaded scenes and the lifecycle of their objects: wakes, enables, starts, ticks, disables
/// and destroys components. Updates run in the update phase (pending Starts first), late updates
/// in the late-update phase, and destroys at the end of the frame. Components created during a
/// frame start, and first update, in the next one.
/// </summary>
public sealed class SceneWorld
{
    private readonly List<LoadedScene> _scenes = new();
    private readonly List<Component?> _updates = new();
    private readonly List<Component?> _lateUpdates = new();
    private readonly List<Component?> _startQueue = new();
    private readonly List<SceneObject> _destroyQueue = new();
    private readonly Dictionary<Type, ComponentKind> _kinds = new();
    private readonly Dictionary<Type, object> _features = new();

    // How many objects not yet destroyed carry each name, so that a search for a name nothing carries (a lookup of a
    // point a scene does not have, asked for every client) answers without walking every scene.
    private readonly Dictionary<string, int> _nameCounts = new(StringComparer.Ordinal);
    private bool _updating;
    private bool _lateUpdating;
    private bool _updatesHaveHoles;
    private bool _lateUpdatesHaveHoles;

    public SceneWorld(FrameLoop loop, ILog log)
    {
        ArgumentNullException.ThrowIfNull(loop);
        ArgumentNullException.ThrowIfNull(log);
        Loop = loop;
        Log = log;
        loop.Add(FramePhase.Update, new FrameCallbackListener(RunUpdates));
        loop.Add(FramePhase.LateUpdate, new FrameCallbackListener(RunLateUpdates));
        loop.AddEndOfFrame(new FrameCallbackListener(RunDestroys));
    }

    public FrameLoop Loop { get; }

    public ILog Log { get; }

    public int SceneCount => _scenes.Count;

    /// <summary>Objects whose Destroy waits for the end of the frame.</summary>
    public int PendingDestroyCount => _destroyQueue.Count;

    public LoadedScene GetScene(int index)
    {
        if ((uint)index >= (uint)_scenes.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"{_scenes.Count} scenes are loaded");
        }

        return _scenes[index];
    }

    public LoadedScene? FindScene(string name)
    {
        for (var i = 0; i < _scenes.Count; i++)
        {
            if (_scenes[i].Name == name)
            {
                return _scenes[i];
            }
        }

        return null;
    }

    /// <summary>Adds an empty scene. Scene managers load scenes; this is the primitive they build on.</summary>
    public LoadedScene AddScene(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var scene = new LoadedScene(this, name);
        _scenes.Add(scene);
        return scene;
    }

    /// <summary>
    /// Destroys the scene's objects at once (children first) and removes the scene. The scene takes
    /// no new objects from the moment its unloading begins, so an OnDestroy cannot leave one behind.
    /// </summary>
    public void RemoveScene(LoadedScene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (!scene.IsLoaded || !ReferenceEquals(scene.World, this))
        {
            return;
        }

        scene.IsLoaded = false;
        var roots = scene.RootTransforms;
        while (roots.Count > 0)
        {
            DestroyNow(roots[^1].SceneObject);
        }

        _scenes.Remove(scene);
    }

    /// <summary>The first object active in the hierarchy with this name, in the loaded scenes, in order.</summary>
    public SceneObject? Find(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!_nameCounts.ContainsKey(name))
        {
            return null;
        }

        for (var s = 0; s < _scenes.Count; s++)
        {
            var roots = _scenes[s].RootTransforms;
            for (var r = 0; r < roots.Count; r++)
            {
                var found = FindByName(roots[r].SceneObject, name);
                if (found != null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>The first object active in the hierarchy with this tag, in the loaded scenes, in order.</summary>
    public SceneObject? FindWithTag(string tag)
    {
        ArgumentNullException.ThrowIfNull(tag);
        for (var s = 0; s < _scenes.Count; s++)
        {
            var roots = _scenes[s].RootTransforms;
            for (var r = 0; r < roots.Count; r++)
            {
                var found = FindByTag(roots[r].SceneObject, tag, null);
                if (found != null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>Adds every object active in the hierarchy with this tag to <paramref name="results"/>.</summary>
    public void FindAllWithTag(string tag, List<SceneObject> results)
    {
        ArgumentNullException.ThrowIfNull(tag);
        ArgumentNullException.ThrowIfNull(results);
        for (var s = 0; s < _scenes.Count; s++)
        {
            var roots = _scenes[s].RootTransforms;
            for (var r = 0; r < roots.Count; r++)
            {
                FindByTag(roots[r].SceneObject, tag, results);
            }
        }
    }

    /// <summary>
    /// A per-world service that components reach through their object, such as the render and physics
    /// registries; none when nothing was attached under that type.
    /// </summary>
    internal T? GetFeature<T>()
        where T : class => _features.TryGetValue(typeof(T), out var feature) ? (T)feature : null;

    /// <summary>Attaches a per-world service under its type; one per type, attached once.</summary>
    internal void AddFeature<T>(T feature)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(feature);
        if (!_features.TryAdd(typeof(T), feature))
        {
            throw new InvalidOperationException($"This world already has a {typeof(T).Name}.");
        }
    }

    internal void QueueDestroy(SceneObject sceneObject) => _destroyQueue.Add(sceneObject);

    /// <summary>An object of this world took the name (<paramref name="change"/> 1) or gave it up (-1).</summary>
    internal void CountName(string name, int change)
    {
        ref var count = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(_nameCounts, name, out _);
        count += change;
        if (count <= 0)
        {
            _nameCounts.Remove(name);
        }
    }

    /// <summary>Recomputes the active flags below <paramref name="root"/>, then wakes, enables or disables to match.</summary>
    internal void RefreshActivation(SceneObject root)
    {
        var parent = root.Parent;
        var parentActive = parent == null || parent.ActiveInHierarchy;
        if (!SetActiveFlags(root, parentActive))
        {
            return;
        }

        SyncSubtree(root);
    }

    /// <summary>Brings one component's state in line with its flags and its object's activity.</summary>
    internal void SyncComponent(Component component)
    {
        var owner = component.SceneObject;
        if (component.IsDestroyed || owner.IsDestroyed)
        {
            return;
        }

        if (owner.ActiveInHierarchy && !component.IsAwake)
        {
            component.IsAwake = true;
            Call(component, "Awake", static c => c.Awake());
        }

        var shouldBeLive = component.Enabled && owner.ActiveInHierarchy && !owner.IsDestroyed && !component.IsDestroyed;
        if (shouldBeLive && !component.IsLive)
        {
            Enable(component);
        }
        else if (!shouldBeLive && component.IsLive)
        {
            Disable(component);
        }
    }

    /// <summary>Destroys at once: children first; per object OnDisable on all components, then OnDestroy.</summary>
    internal void DestroyNow(SceneObject sceneObject)
    {
        if (sceneObject.IsDestroyed)
        {
            return;
        }

        sceneObject.IsDestroying = true;
        var transform = sceneObject.Transform;
        for (var i = transform.ChildCount - 1; i >= 0; i--)
        {
            if (i < transform.ChildCount)
            {
                DestroyNow(transform.GetChild(i).SceneObject);
            }
        }

        sceneObject.ActiveInHierarchy = false;
        sceneObject.Transform.MarkUIChanged();
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsLive)
            {
                Disable(components[i]);
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            component.StopAllRoutines();
            if (component.IsAwake && !component.IsDestroyed)
            {
                component.IsDestroyed = true;
                Call(component, "OnDestroy", static c => c.OnDestroy());
            }

            component.IsDestroyed = true;
        }

        // Children created by an OnDestroy go with their parent.
        for (var i = transform.ChildCount - 1; i >= 0; i--)
        {
            if (i < transform.ChildCount)
            {
                DestroyNow(transform.GetChild(i).SceneObject);
            }
        }

        // A destroyed object keeps the place it was last given; a pose source that still publishes for it moves nothing.
        transform.UnbindPose();
        sceneObject.IsDestroyed = true;
        CountName(sceneObject.Name, -1);
        if (transform.Parent != null)
        {
            transform.DetachFromParent();
        }
        else
        {
            sceneObject.RemoveFromRoots();
        }
    }

    private static SceneObject? FindByName(SceneObject sceneObject, string name)
    {
        if (!sceneObject.ActiveInHierarchy || sceneObject.IsDestroyed)
        {
            return null;
        }

        if (sceneObject.Name == name)
        {
            return sceneObject;
        }

        for (var i = 0; i < sceneObject.ChildCount; i++)
        {
            var found = FindByName(sceneObject.GetChild(i), name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    private static SceneObject? FindByTag(SceneObject sceneObject, string tag, List<SceneObject>? all)
    {
        if (!sceneObject.ActiveInHierarchy || sceneObject.IsDestroyed)
        {
            return null;
        }

        if (sceneObject.Tag == tag)
        {
            if (all == null)
            {
                return sceneObject;
            }

            all.Add(sceneObject);
        }

        for (var i = 0; i < sceneObject.ChildCount; i++)
        {
            var found = FindByTag(sceneObject.GetChild(i), tag, all);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Sets the cached flags of the subtree; false when the root's flag did not change.</summary>
    private static bool SetActiveFlags(SceneObject sceneObject, bool parentActive)
    {
        var active = parentActive && sceneObject.ActiveSelf && !sceneObject.IsDestroyed;
        if (active == sceneObject.ActiveInHierarchy)
        {
            return false;
        }

        sceneObject.ActiveInHierarchy = active;
        for (var i = 0; i < sceneObject.ChildCount; i++)
        {
            SetActiveFlags(sceneObject.GetChild(i), active);
        }

        return true;
    }

    private void SyncSubtree(SceneObject sceneObject)
    {
        if (sceneObject.IsDestroyed)
        {
            return;
        }

        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            SyncComponent(components[i]);
        }

        for (var i = 0; i < sceneObject.ChildCount; i++)
        {
            SyncSubtree(sceneObject.GetChild(i));
        }
    }

    private void Enable(Component component)
    {
        component.IsLive = true;
        Call(component, "OnEnable", static c => c.OnEnable());
        if (!component.IsLive)
        {
            return;
        }

        if (!component.IsStarted)
        {
            if (!component.IsQueuedForStart)
            {
                component.IsQueuedForStart = true;
                _startQueue.Add(component);
            }
        }
        else
        {
            JoinUpdates(component);
        }
    }

    private void Disable(Component component)
    {
        component.IsLive = false;
        LeaveUpdates(component);
        component.StopAllRoutines();
        Call(component, "OnDisable", static c => c.OnDisable());
    }

    private void JoinUpdates(Component component)
    {
        var kind = KindOf(component.GetType());
        if (kind.HasUpdate && component.UpdateSlot < 0)
        {
            component.UpdateSlot = _updates.Count;
            _updates.Add(component);
        }

        if (kind.HasLateUpdate && component.LateUpdateSlot < 0)
        {
            component.LateUpdateSlot = _lateUpdates.Count;
            _lateUpdates.Add(component);
        }
    }

    private void LeaveUpdates(Component component)
    {
        if (component.UpdateSlot >= 0)
        {
            _updates[component.UpdateSlot] = null;
            component.UpdateSlot = -1;
            _updatesHaveHoles = true;
        }

        if (component.LateUpdateSlot >= 0)
        {
            _lateUpdates[component.LateUpdateSlot] = null;
            component.LateUpdateSlot = -1;
            _lateUpdatesHaveHoles = true;
        }
    }

    private void RunUpdates(in FrameTime time)
    {
        RunStarts();
        _updating = true;
        try
        {
            var count = _updates.Count;
            var delta = time.DeltaTime;
            for (var i = 0; i < count; i++)
            {
                var component = _updates[i];
                if (component == null)
                {
                    continue;
                }

                try
                {
                    component.Update(delta);
                }
                catch (Exception exception)
                {
                    Log.Error(EngineLog.Tag, $"Update of {component} failed", exception);
                }
            }
        }
        finally
        {
            _updating = false;
        }

        if (_updatesHaveHoles)
        {
            Compact(_updates, late: false);
            _updatesHaveHoles = false;
        }
    }

    private void RunLateUpdates(in FrameTime time)
    {
        _lateUpdating = true;
        try
        {
            var count = _lateUpdates.Count;
            var delta = time.DeltaTime;
            for (var i = 0; i < count; i++)
            {
                var component = _lateUpdates[i];
                if (component == null)
                {
                    continue;
                }

                try
                {
                    component.LateUpdate(delta);
                }
                catch (Exception exception)
                {
                    Log.Error(EngineLog.Tag, $"LateUpdate of {component} failed", exception);
                }
            }
        }
        finally
        {
            _lateUpdating = false;
        }

        if (_lateUpdatesHaveHoles)
        {
            Compact(_lateUpdates, late: true);
            _lateUpdatesHaveHoles = false;
        }
    }

    private void RunStarts()
    {
        // Starts that add components queue more Starts; they run in this same pass.
        for (var i = 0; i < _startQueue.Count; i++)
        {
            var component = _startQueue[i]!;
            component.IsQueuedForStart = false;
            if (!component.IsLive || component.IsStarted)
            {
                continue;
            }

            component.IsStarted = true;
            Call(component, "Start", static c => c.Start());
            if (component.IsLive)
            {
                JoinUpdates(component);
            }
        }

        _startQueue.Clear();
    }

    private void RunDestroys(in FrameTime time)
    {
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            DestroyNow(_destroyQueue[i]);
        }

        _destroyQueue.Clear();
    }

    private void Compact(List<Component?> list, bool late)
    {
        if (late ? _lateUpdating : _updating)
        {
            return;
        }

        var write = 0;
        for (var read = 0; read < list.Count; read++)
        {
            var component = list[read];
            if (component == null)
            {
                continue;
            }

            if (late)
            {
                component.LateUpdateSlot = write;
            }
            else
            {
                component.UpdateSlot = write;
            }

            list[write++] = component;
        }

        list.RemoveRange(write, list.Count - write);
    }

    private ComponentKind KindOf(Type type)
    {
        if (!_kinds.TryGetValue(type, out var kind))
        {
            kind = new ComponentKind(Overrides(type, nameof(Component.Update)), Overrides(type, nameof(Component.LateUpdate)));
            _kinds.Add(type, kind);
        }

        return kind;
    }

    private static bool Overrides(Type type, string method)
    {
        var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [typeof(float)]);
        return found != null && found.GetBaseDefinition().DeclaringType == typeof(Component) && found.DeclaringType != typeof(Component);
    }

    /// <summary>
    /// Runs a lifecycle callback under the loop's context, also when it is called between frames
    /// (objects made while a test or a boot step sets up), so that what it awaits resumes in a frame.
    /// </summary>
    private void Call(Component component, string what, Action<Component> callback)
    {
        var previous = SynchronizationContext.Current;
        var context = Loop.SynchronizationContext;
        var swap = !ReferenceEquals(previous, context);
        if (swap)
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }

        try
        {
            callback(component);
        }
        catch (Exception exception)
        {
            Log.Error(EngineLog.Tag, $"{what} of {component} failed", exception);
        }
        finally
        {
            if (swap)
            {
                SynchronizationContext.SetSynchronizationContext(previous);
            }
        }
    }
}
