using System.Numerics;
using Cafe.Core.Tests.Fixtures;
using Cafe.Core.Utilities;

namespace Cafe.Core.Tests.Utilities;

public sealed class RotateTargetByTouchTests : IDisposable
{
    private readonly TestHost _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_drag_turns_the_target_about_its_up_axis_one_degree_per_pixel_the_other_way()
    {
        var target = _world.Scene.CreateObject("Employee");
        var rotator = _world.Scene.CreateObject("Portrait").AddComponent<RotateTargetByTouch>();
        rotator.target = target;

        rotator.OnDrag(new Vector2(-30, 12));
        rotator.OnDrag(new Vector2(-60, -4));

        var forward = target.Transform.Forward;
        Assert.Equal(1f, forward.X, 1e-4f);
        Assert.Equal(0f, forward.Y, 1e-4f);
        Assert.Equal(0f, forward.Z, 1e-4f);
    }
}
