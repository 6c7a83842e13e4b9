namespace Cafe.Engine.Animation;

/// <summary>
/// A way out of a state (or out of any state) into <see cref="To"/>. With <see cref="HasExitTime"/>
/// it waits for the clip to end (each end of a looping clip, or once a single clip has ended);
/// without it, it is taken as soon as its conditions hold. One of the two is needed.
/// </summary>
public sealed record AnimatorTransitionDefinition(string To, IReadOnlyList<AnimatorCondition> Conditions, bool HasExitTime = false)
{
    public AnimatorTransitionDefinition(string to, params AnimatorCondition[] conditions)
        : this(to, (IReadOnlyList<AnimatorCondition>)conditions)
    {
    }
}
