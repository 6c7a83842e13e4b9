using Cafe.Engine.Animation;
using Cafe.Engine.Scene;

namespace Cafe.Modules.SceneEffects;

/// <summary>An automatic door's look: its animator's "open" and "close" states.</summary>
public sealed class DoorView : Component
{
    public const string OpenState = "open";
    public const string CloseState = "close";

    public Animator? animator { get; set; }

    public void RefreshComponents() => animator = GetComponent<Animator>();

    public void Open() => Play(OpenState);

    public void Close() => Play(CloseState);

    protected override void Awake() => animator ??= GetComponent<Animator>();

    /// <summary>A door without an animator (or without the state) simply does not move.</summary>
    private void Play(string state)
    {
        if (animator != null && animator.HasState(state))
        {
            animator.Play(state);
        }
    }
}
