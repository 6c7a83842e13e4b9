/*
 * Reacts to an animator state being entered or left by finding the state's hash in AnimatorData
 * and carrying out the enter or exit action of each child setup listed there. Both callbacks go
 * through Apply, which passes every action but Nothing to Switch, a recursive search by name below
 * this component's own object. AnimatorData must be set before the callbacks arrive, or they end
 * in a warning and switch nothing.
 */
using System.Globalization;
using Cafe.Engine.Animation;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Modules.Animation;

/// <summary>Switches named children on and off as the animator's states are entered and left.</summary>
public sealed class AnimationChildManagement : Component, IAnimationStateListener, IAnimatorDataRelated
{
    public Animator? _animator { get; set; }

    public AnimatorData? AnimatorData { get; set; }

    public ILog? Log { get; set; }

    public bool IsDataForAnimator(AnimatorData data) => data.IsForAnimatorController(_animator?.Definition?.Name);

    public void OnAnimatorStateEntered(Animator animator, int nodeHash) => Apply(nodeHash, entering: true);

    public void OnAnimatorStateExited(Animator animator, int nodeHash) => Apply(nodeHash, entering: false);

    private void Apply(int hash, bool entering)
    {
        // Null both when no table is set and when the table has no entry for the hash.
        var node = AnimatorData?.FindNodeDataByHash(hash);
        if (node is null)
        {
            Log?.Warning("#Animation#", string.Format(CultureInfo.InvariantCulture, "No setup for node {0} ({1}) found.", AnimatorData?.FindNodeNameByHash(hash) ?? "", hash));
            return;
        }

        foreach (var setup in node.children)
        {
            var action = entering ? setup.onEnter : setup.onExit;
            if (action != eAction.Nothing)
            {
                Switch(SceneObject, setup.objectName, action == eAction.Enable);
            }
        }
    }

    /// <summary>
    /// The search does not stop at a match, so every descendant of that name is switched. The
    /// object it starts from is not tested itself.
    /// </summary>
    private static void Switch(SceneObject parent, string name, bool active)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (string.Equals(child.Name, name, StringComparison.Ordinal))
            {
                child.SetActive(active);
            }

            Switch(child, name, active);
        }
    }
}
