using Cafe.Engine.UI;

namespace Cafe.UI.Animations;

/// <summary>
/// The callbacks the animations of one canvas group play, made once for the group: a menu's every show and hide made
/// them anew in its fade.
/// </summary>
internal sealed class CanvasGroupCalls
{
    public CanvasGroupCalls(CanvasGroup group)
    {
        Activate = () => group.SceneObject.SetActive(true);
        Deactivate = () => group.SceneObject.SetActive(false);
        Alpha = () => group.Alpha;
        SetAlpha = value => group.Alpha = value;
    }

    public Action Activate { get; }

    public Action Deactivate { get; }

    public Func<float> Alpha { get; }

    public Action<float> SetAlpha { get; }
}
