using Cafe.Engine.Scene;

namespace Cafe.Game.Views;

/// <summary>Shows the named objects of the animated hierarchy while its state runs; names not found are skipped.</summary>
public sealed class ShowChildObjects : AnimatorStateBehaviour
{
    public string[] objectNames { get; set; } = [];

    protected override void OnStateEnter(SceneObject animated) => SetActive(animated, true);

    protected override void OnStateExit(SceneObject animated) => SetActive(animated, false);

    private void SetActive(SceneObject animated, bool active)
    {
        foreach (var name in objectNames)
        {
            AnimatedObjects.Find(animated, name)?.SetActive(active);
        }
    }
}
