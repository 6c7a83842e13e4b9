using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.Views;

/// <summary>
/// A slot placed in a scene or a level template. A remote slot sends the person first to its remote point
/// and then to the slot itself. The dependency is named by the object name of a sibling slot, since
/// templates cannot hold references.
/// </summary>
public class BaseSlotView : Component, ISlotView
{
    public const string DefaultAnimationName = "defaultAnimation";

    public string animationName { get; set; } = DefaultAnimationName;

    public bool isRemote { get; set; }

    /// <summary>The object name of the remote point, a sibling of this slot; "&lt;slot name&gt;_RemotePoint" when empty.</summary>
    public string remotePointName { get; set; } = string.Empty;

    /// <summary>The object name of the slot this one depends on, searched among the slots of the same parent.</summary>
    public string slotDependencyName { get; set; } = string.Empty;

    public BaseSlotView? slotDependency { get; set; }

    public virtual Vector3 Position => Transform.Position;

    public virtual Quaternion Rotation => Transform.Rotation;

    public virtual ISlotView? SlotDependency => slotDependency ?? FindSibling<BaseSlotView>(slotDependencyName);

    public virtual int Type => 0;

    public SceneObject? remotePoint => FindSiblingObject(remotePointName.Length > 0 ? remotePointName : SceneObject.Name + "_RemotePoint");

    private T? FindSibling<T>(string name)
        where T : class => FindSiblingObject(name)?.GetComponent<T>();

    private SceneObject? FindSiblingObject(string name)
    {
        var parent = SceneObject.Parent;
        if (name.Length == 0 || parent == null)
        {
            return null;
        }

        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child != SceneObject && child.Name == name)
            {
                return child;
            }
        }

        return null;
    }
}
