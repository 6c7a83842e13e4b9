using System.Collections;
using Cafe.Engine.Animation;
using Cafe.Engine.Loop;
using Cafe.Engine.Randomness;

namespace Cafe.Game.Utilities;

/// <summary>Routines that play animator states; the caller starts them on its own routine owner.</summary>
public static class AnimatorUtils
{
    public const float CrossFadeSeconds = 0.2f;

    /// <summary>Enters the state, then waits about one play of it: the fade, then the state's length less the fade.</summary>
    public static IEnumerator PlayAnimationState(Animator animator, string stateName)
    {
        ArgumentNullException.ThrowIfNull(animator);
        animator.Play(stateName);
        yield return new WaitForSeconds(CrossFadeSeconds);
        var length = animator.CurrentState?.Length ?? 0f;
        if (length > CrossFadeSeconds)
        {
            yield return new WaitForSeconds(length - CrossFadeSeconds);
        }
    }

    /// <summary>
    /// Plays states drawn at random, one after the other, for ever; with a check, each draw waits until the check
    /// holds, checked at the end of each frame.
    /// </summary>
    public static IEnumerator PlayRandomStatesInLoop(Animator animator, IReadOnlyList<string> stateNames, IRandom random, Func<bool>? check = null)
    {
        ArgumentNullException.ThrowIfNull(animator);
        ArgumentNullException.ThrowIfNull(stateNames);
        ArgumentNullException.ThrowIfNull(random);
        var endOfFrame = new WaitForEndOfFrame();
        while (true)
        {
            while (check != null && !check())
            {
                yield return endOfFrame;
            }

            if (stateNames.Count == 0)
            {
                // Nothing to play: wait a frame so an empty list never spins the routine within one frame.
                yield return null;
                continue;
            }

            yield return PlayAnimationState(animator, stateNames[random.Next(0, stateNames.Count)]);
        }
    }
}
