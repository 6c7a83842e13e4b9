using Cafe.Engine.Scene;

namespace Cafe.Game.Views;

/// <summary>On entering its state, hides every direct child of each named object; nothing is undone on leaving.</summary>
public sealed class DisableChildObjects : AnimatorStateBehaviour
{
    public string[] parentObjectNames { get; set; } = [];

    protected override void OnStateEnter(SceneObject animated)
    {
        foreach (var name in parentObjectNames)
        {
            var parent = AnimatedObjects.Find(animated, name);
            if (parent is null)
            {
                continue;
            }

            for (var i = 0; i < parent.ChildCount; i++)
            {
                parent.GetChild(i).SetActive(false);
            }
        }
    }
}
