/*
 * Replaces the tutorial hands: each request is kept as text and its callback runs before the
 * method returns, so a script never waits on a hand's animation. Offsets are not recorded.
 */
using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Scripting.Pointers;

namespace Cafe.Scripting.Tests.Fixtures;

/// <summary>The hands, calling back at once and remembering where they pointed.</summary>
internal sealed class RecordingPointers : IPointerServiceAdapter
{
    public List<string> Calls { get; } = [];

    public void PointToInterface(RectTransform element, Vector2 offset, int type, Action? callback)
    {
        // The type is written here but not for world targets, so the texts differ in shape:
        // "Interface Name 1" against "World Name".
        Calls.Add("Interface " + element.SceneObject.Name + " " + type);
        callback?.Invoke();
    }

    public void PointToWorld(Transform target, Vector3 offset, int type, Action? callback)
    {
        Calls.Add("World " + target.SceneObject.Name);
        callback?.Invoke();
    }

    public void FollowWorldObject(SceneObject target, Vector3 offset, Action? callback)
    {
        Calls.Add("Follow " + target.Name);
        callback?.Invoke();
    }

    public void HidePointers(Action? callback)
    {
        Calls.Add("Hide");
        callback?.Invoke();
    }
}
