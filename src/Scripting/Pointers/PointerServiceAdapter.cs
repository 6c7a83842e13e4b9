/*
 * Translates script requests into calls on the screen and world pointer services, keeping no state
 * of its own.
 */
using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;

namespace Cafe.Scripting.Pointers;

/// <summary>Type 0 shows the screen hand moving, any other type still; hiding hides both hands, each calling back.</summary>
public sealed class PointerServiceAdapter(IScreenPointerService screen, IWorldPointerService world) : IPointerServiceAdapter
{
    public void PointToInterface(RectTransform element, Vector2 offset, int type, Action? callback) =>
        screen.ShowScreenPointer(element, offset, type != 0, callback);

    public void PointToWorld(Transform target, Vector3 offset, int type, Action? callback)
    {
        ArgumentNullException.ThrowIfNull(target);
        // The position is read once, so the hand stays put if the target moves; FollowWorldObject
        // passes the object itself instead. A target at (1, 0, 2) with offset (0, 1, 0) gives (1,
        // 1, 2).
        world.ShowWorldPointer(target.Position + offset, callback);
    }

    public void FollowWorldObject(SceneObject target, Vector3 offset, Action? callback) => world.ShowWorldPointer(target, offset, callback);

    public void HidePointers(Action? callback)
    {
        // Both services get the same callback, so it must tolerate running twice.
        screen.HideScreenPointer(callback);
        world.HideWorldPointer(callback);
    }
}
