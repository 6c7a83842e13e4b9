using Cafe.Engine.Animation;
using Cafe.Engine.Scene;

namespace Cafe.Modules.SceneEffects;

/// <summary>A door's look: the animator's "open" and "close" states; a door without an animator stays as it is.</summary>
public sealed class DoorView : Component
{
    public Animator? animator { get; set; }

    public void RefreshComponents() => animator ??= SceneObject.GetComponent<Animator>();

    public void Play(string state) => animator?.Play(state);
}
