namespace Cafe.Modules.AnimationUtilities;

/// <summary>Told when an animation it waits for has played to its end.</summary>
public interface IAnimationFinishedListener
{
    void OnAnimationFinished();
}
