/*
 * Called by AnimationFinishedInformer when a state of its animator is left.
 */
namespace Cafe.Modules.Animation;

public interface IAnimationFinishedListener
{
    void OnAnimationFinished();
}
