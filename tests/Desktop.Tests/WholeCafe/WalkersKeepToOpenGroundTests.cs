using System.Globalization;
using System.Numerics;
using Cafe.Domains.People.Runtime;
using Cafe.Engine.Navigation;
using Cafe.Engine.Scene;

namespace Cafe.Desktop.Tests.WholeCafe;

/// <summary>
/// An hour of the whole cafe, every walker watched every frame: nobody walks through what the navigation
/// grid blocks (the walls, the garden's fence, the lots not yet built), and the grid does block every wall and fence
/// of the first city.
/// </summary>
public sealed partial class WalkersKeepToOpenGroundTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const double Minutes = 60;

    // A walker may stand in a blocked cell at a work place by a wall; walking on through more than this of blocked
    // ground without stopping is going through the wall (whose blocked band is its thickness and a walker's clearance each side).
    private const float LongestBlockedWalk = 0.6f;

    [Fact]
    public void No_walker_walks_through_a_blocked_cell_of_the_first_city()
    {
        using var cafe = new WholeCafe();
        var grid = cafe.Cafe.Resolve<PathfindingService>().Grid;
        var walks = new Dictionary<PeopleController, Walk>(ReferenceEqualityComparer.Instance);
        var crossings = new List<string>();
        var now = 0d;
        for (var frame = 0; frame < Minutes * 60 / cafe.StepSeconds; frame++)
        {
            cafe.Step();
            now += cafe.StepSeconds;
            foreach (var person in People(cafe))
            {
                if (person.BaseView is not Component view)
                {
                    walks.Remove(person);
                    continue;
                }

                var position = view.Transform.Position;
                var (x, z) = grid.WorldToCell(position);
                var blocked = !grid.IsWalkable(x, z);
                if (!walks.TryGetValue(person, out var walk))
                {
                    walks[person] = new Walk(position, blocked);
                    continue;
                }

                if (walk.Step(position, blocked) is { } through)
                {
                    crossings.Add($"{Who(person)} at {now.ToString("F0", CultureInfo.InvariantCulture)} s walked {through.ToString("F2", CultureInfo.InvariantCulture)} m through blocked ground to {position}");
                }
            }
        }

        foreach (var crossing in crossings.Take(20))
        {
            output.WriteLine(crossing);
        }

        Assert.True(walks.Count > 5, $"only {walks.Count} walkers were seen");
        Assert.True(crossings.Count == 0, $"{crossings.Count} walks through blocked ground, the first: {crossings.FirstOrDefault()}");
    }

    [Fact]
    public void The_grid_blocks_every_wall_and_fence_of_the_first_city_and_every_lot_not_built()
    {
        using var cafe = new WholeCafe();
        cafe.Cafe.Step(10);
        var grid = cafe.Cafe.Resolve<PathfindingService>().Grid;
        var world = cafe.Cafe.Resolve<SceneWorld>();
        var open = new List<string>();
        var walls = 0;
        foreach (var sceneObject in AllObjects(world))
        {
            if (!sceneObject.ActiveInHierarchy || !WallOrFence().IsMatch(sceneObject.Name))
            {
                continue;
            }

            walls++;

            // Along the object's long side, clear of its middle, where a fence may leave a way in.
            var transform = sceneObject.Transform;
            var scale = transform.LossyScale;
            var along = MathF.Abs(scale.X) >= MathF.Abs(scale.Z) ? Vector3.UnitX : Vector3.UnitZ;
            foreach (var at in new[] { -0.4f, -0.25f, 0.25f, 0.4f })
            {
                var point = transform.TransformPoint(along * at);
                var (x, z) = grid.WorldToCell(point);
                if (grid.IsWalkable(x, z))
                {
                    open.Add($"{Path(sceneObject)} at {point}");
                }
            }
        }

        var lots = 0;
        foreach (var zone in cafe.Zones.Zones.OfType<Domains.Zones.CafeZones.CafeZoneController>())
        {
            if (zone.IsBuilt || zone.Hierarchy.ParentZone != null || zone.CafeView is not { } view)
            {
                continue;
            }

            lots++;
            var (x, z) = grid.WorldToCell(view.Transform.Position);
            if (grid.IsWalkable(x, z))
            {
                open.Add($"the lot of {zone.Model.id}, not built, at {view.Transform.Position}");
            }
        }

        output.WriteLine($"{walls} walls and fences, {lots} lots not built");
        Assert.True(walls >= 6, $"only {walls} walls and fences were found in the first city");
        Assert.True(open.Count == 0, "Open ground under: " + string.Join("; ", open));
    }

    private static IEnumerable<SceneObject> AllObjects(SceneWorld world)
    {
        var roots = new List<SceneObject>();
        for (var s = 0; s < world.SceneCount; s++)
        {
            roots.Clear();
            world.GetScene(s).GetRootObjects(roots);
            foreach (var root in roots.ToList())
            {
                foreach (var found in Descend(root))
                {
                    yield return found;
                }
            }
        }
    }

    private static IEnumerable<SceneObject> Descend(SceneObject sceneObject)
    {
        yield return sceneObject;
        for (var i = 0; i < sceneObject.ChildCount; i++)
        {
            foreach (var found in Descend(sceneObject.GetChild(i)))
            {
                yield return found;
            }
        }
    }

    private static string Path(SceneObject sceneObject) =>
        sceneObject.Transform.Parent is { } parent ? Path(parent.SceneObject) + "/" + sceneObject.Name : sceneObject.Name;

    private static string Who(PeopleController person) => person.GetType().Name + " " + person.GetHashCode().ToString(CultureInfo.InvariantCulture);

    private static IEnumerable<PeopleController> People(WholeCafe cafe)
    {
        foreach (var client in cafe.Clients.Clients)
        {
            yield return client;
        }

        foreach (var employee in cafe.Employees.Employees)
        {
            yield return employee;
        }
    }

    // The walls and fences people could walk through; a lintel above a door, a wall's cap or a spot for a wall
    // decoration are not in the way.
    [System.Text.RegularExpressions.GeneratedRegex("^((Back|Left|Right|Front) wall( back| front)?|Fence rail)$")]
    private static partial System.Text.RegularExpressions.Regex WallOrFence();

    /// <summary>One walker's way over the grid: how far it has gone on blocked cells since it last stood on open ground or stood still.</summary>
    private sealed class Walk(Vector3 position, bool blocked)
    {
        private Vector3 _position = position;
        private bool _blocked = blocked;
        private float _throughBlocked;
        private bool _stood = blocked;

        /// <returns>The blocked distance walked, when this step leaves blocked ground after walking through it without a stop.</returns>
        public float? Step(Vector3 position, bool blocked)
        {
            var moved = Vector3.Distance(new Vector3(position.X, 0, position.Z), new Vector3(_position.X, 0, _position.Z));
            _position = position;
            float? through = null;
            if (blocked)
            {
                _stood |= moved < 1e-4f;
                _throughBlocked += moved;
            }
            else if (_blocked)
            {
                if (!_stood && _throughBlocked > LongestBlockedWalk)
                {
                    through = _throughBlocked;
                }

                _throughBlocked = 0f;
                _stood = false;
            }

            _blocked = blocked;
            return through;
        }
    }
}
