/*
 * Offers scripts pointing at interface elements, fixed world points and moving objects through a
 * single interface, each call taking an optional completion callback.
 */
using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;

namespace Cafe.Scripting.Pointers;

/// <summary>The script commands' one way to both hands.</summary>
public interface IPointerServiceAdapter
{
    void PointToInterface(RectTransform element, Vector2 offset, int type, Action? callback);

    void PointToWorld(Transform target, Vector3 offset, int type, Action? callback);

    void FollowWorldObject(SceneObject target, Vector3 offset, Action? callback);

    void HidePointers(Action? callback);
}
