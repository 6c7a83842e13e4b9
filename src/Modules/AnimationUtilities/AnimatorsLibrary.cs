/*
 * Finds the table for a graph, or the graph for a table, by name through
 * AnimatorData.IsForAnimatorController. The two lists are searched separately, so their order need
 * not agree; the first match wins and a miss gives null.
 */
using Cafe.Engine.Animation;

namespace Cafe.Modules.AnimationUtilities;

/// <summary>Animator graphs paired with their state tables, so that a graph and its table can be swapped together.</summary>
public sealed class AnimatorsLibrary
{
    public List<AnimatorDefinition> _animators { get; set; } = [];

    public List<AnimatorData> _animatorsData { get; set; } = [];

    public AnimatorData? FindDataForAnimator(AnimatorDefinition? controller)
    {
        for (var i = 0; i < _animatorsData.Count; i++)
        {
            if (_animatorsData[i].IsForAnimatorController(controller))
            {
                return _animatorsData[i];
            }
        }

        return null;
    }

    public AnimatorDefinition? FindAnimatorForData(AnimatorData? data)
    {
        // The comparison is a method of the table, so a null table has to be caught here, while a
        // null controller is handled inside it.
        if (data == null)
        {
            return null;
        }

        for (var i = 0; i < _animators.Count; i++)
        {
            if (data.IsForAnimatorController(_animators[i]))
            {
                return _animators[i];
            }
        }

        return null;
    }
}
