using Cafe.Engine.Scene;

namespace Cafe.Scripting.Targets;

/// <summary>
/// Puts the content's script targets on their objects, then hands every target of the loaded scenes its registry,
/// which registers it; completes at once.
/// </summary>
public sealed class TaskInjectTargetables : Core.Tasks.Task
{
    private readonly List<SceneObject> _roots = [];
    private readonly List<Targetable> _targets = [];

    /// <summary>Injected.</summary>
    public ITargetableService? Targets { get; set; }

    /// <summary>Injected: where the content places targets; none places nothing.</summary>
    public TargetablePlacements? Placements { get; set; }

    protected override void DoStart()
    {
        if (Targets is { } registry)
        {
            var world = SceneObject.World;
            Placements?.Place(world);
            for (var s = 0; s < world.SceneCount; s++)
            {
                _roots.Clear();
                world.GetScene(s).GetRootObjects(_roots);
                foreach (var root in _roots)
                {
                    root.GetComponentsInChildren(_targets, includeInactive: true);
                }
            }

            foreach (var target in _targets)
            {
                target.InjectDependencies(registry);
            }
        }

        _targets.Clear();
        _roots.Clear();
        Complete();
    }
}
