/*
 * Decides whether a hook reacts to a state: an empty list covers every state, otherwise one entry
 * must equal the state's name, case included. Both informers ask it before they look for
 * listeners.
 */
using Cafe.Engine.Animation;

namespace Cafe.Modules.AnimationUtilities;

/// <summary>Which states a state hook sits on.</summary>
internal static class AnimationHooks
{
    public static bool Covers(string[] states, AnimatorStateDefinition state)
    {
        if (states.Length == 0)
        {
            return true;
        }

        for (var i = 0; i < states.Length; i++)
        {
            if (string.Equals(states[i], state.Name, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}
