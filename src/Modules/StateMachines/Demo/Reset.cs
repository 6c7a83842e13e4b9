using System.Numerics;
using Cafe.Engine.StateMachines;

namespace Cafe.Modules.StateMachines.Demo;

/// <summary>Puts its cube back to no rotation, then finishes.</summary>
public sealed class Reset : DemoAction
{
    public StateValue<object?> cube = new(null);

    protected override void OnEnter()
    {
        if (ObjectOf(cube) is { } target)
        {
            target.Transform.LocalRotation = Quaternion.Identity;
        }

        Finish();
    }
}
