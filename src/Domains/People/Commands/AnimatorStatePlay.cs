using Cafe.Domains.People.CafePeople;
using Cafe.Engine.Animation;

namespace Cafe.Domains.People.Commands;

/// <summary>
/// One play of an animator state that a command waits for: started at once, over once the state has played once
/// or the animator has moved on from it (a state whose clip ends leaves by its exit transition in the same tick).
/// </summary>
internal static class AnimatorStatePlay
{
    public const string NullAnimatorMessage = "NullAnimator";
    public const string NoAnimatorStateMessage = "NoAnimatorState";

    /// <summary>Plays the state on the person's animator; the failure's message, or null when it plays.</summary>
    public static string? Start(CafePeopleController person, string stateName, out AnimatorRuntime? runtime, out int stateId)
    {
        stateId = AnimatorHash.Of(stateName);
        runtime = person.CafeView?.Animator?.Runtime;
        if (runtime == null)
        {
            return NullAnimatorMessage;
        }

        if (!runtime.HasState(stateId))
        {
            return NoAnimatorStateMessage;
        }

        runtime.Play(stateName);
        return null;
    }

    /// <summary>Whether the state started by <see cref="Start"/> is still in its first play; asked from the tick after the start.</summary>
    public static bool IsPlaying(AnimatorRuntime runtime, int stateId) =>
        runtime.CurrentState.Hash == stateId && runtime.ClipEnds == 0 && runtime.NormalizedTime < 1f;
}
