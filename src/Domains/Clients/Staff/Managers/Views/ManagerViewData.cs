using Cafe.Engine.Scene;

namespace Cafe.Domains.Clients.Staff.Managers.Views;

/// <summary>
/// A manager's object in the city scene; the object's name is the manager id. Its two looks are child objects,
/// found by name when the object wakes.
/// </summary>
internal sealed class ManagerViewData : Component
{
    public string lockedObjectName { get; set; } = "Locked";

    public string unlockedObjectName { get; set; } = "Unlocked";

    public SceneObject? LockedObject { get; set; }

    public SceneObject? UnlockedObject { get; set; }

    protected override void Awake()
    {
        LockedObject ??= FindChild(lockedObjectName);
        UnlockedObject ??= FindChild(unlockedObjectName);
    }

    private SceneObject? FindChild(string name)
    {
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            var child = SceneObject.GetChild(i);
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }
}
