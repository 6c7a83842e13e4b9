using Cafe.Engine.Animation;

namespace Cafe.Modules.AnimationUtilities;

/// <summary>Told when a state of an animator on its object (or below it) is entered or left.</summary>
public interface IAnimationStateListener
{
    void OnAnimatorStateEntered(Animator animator, int nodeHash);

    void OnAnimatorStateExited(Animator animator, int nodeHash);
}
