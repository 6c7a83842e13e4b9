/*
 * Receives state changes from AnimationStateInformer, each state given by its hash.
 */
using Cafe.Engine.Animation;

namespace Cafe.Modules.Animation;

public interface IAnimationStateListener
{
    void OnAnimatorStateEntered(Animator animator, int nodeHash);

    void OnAnimatorStateExited(Animator animator, int nodeHash);
}
