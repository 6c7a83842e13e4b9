namespace Cafe.Engine.Animation;

/// <summary>
/// Hears an animator's states being entered and left and its clips ending. All three are called
/// from the animator's tick (or from Play), so they come at the same frame with or without a window.
/// A listener overrides only what it needs.
/// </summary>
public interface IAnimatorListener
{
    void OnStateEntered(AnimatorRuntime animator, AnimatorStateDefinition state)
    {
    }

    void OnStateExited(AnimatorRuntime animator, AnimatorStateDefinition state)
    {
    }

    /// <summary>The clip of <paramref name="state"/> has played through: once, or once per loop.</summary>
    void OnClipEnded(AnimatorRuntime animator, AnimatorStateDefinition state)
    {
    }
}
