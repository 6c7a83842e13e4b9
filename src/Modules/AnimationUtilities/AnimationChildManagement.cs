/*
 * Carries out the child switches that the state table lists for a state as the animator enters or
 * leaves it. Both callbacks go through Apply, which finds the entry by hash, picks the enter or
 * exit action of each child setup and has Switch search the objects below this one by name. The
 * table comes in through AnimatorData, which AnimatorChanger sets again after a graph swap;
 * without a table a state change only logs a warning.
 */
using Cafe.Engine.Composition;
using Cafe.Engine.Animation;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Modules.AnimationUtilities;

/// <summary>Switches named child objects on and off as the animator's states are entered and left, from the state table.</summary>
public sealed class AnimationChildManagement : Component, IAnimationStateListener, IAnimatorDataRelated
{
    public const string LogTag = "#Animation#";

    public Animator? _animator { get; set; }

    public AnimatorData? _animatorData { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public ILog? Log { get; set; }

    /// <summary>
    /// Reads and writes _animatorData, so a table set through the interface is the one Apply uses.
    /// </summary>
    public AnimatorData? AnimatorData
    {
        get => _animatorData;
        set => _animatorData = value;
    }

    public void OnAnimatorStateEntered(Animator animator, int nodeHash) => Apply(nodeHash, entering: true);

    public void OnAnimatorStateExited(Animator animator, int nodeHash) => Apply(nodeHash, entering: false);

    public bool IsDataForAnimator(AnimatorData? data) => data != null && data.IsForAnimatorController(_animator?.Definition);

    /// <summary>
    /// An animator assigned beforehand is kept; only a missing one is looked up on this object.
    /// </summary>
    protected override void Awake() => _animator ??= GetComponent<Animator>();

    private void Apply(int nodeHash, bool entering)
    {
        var node = _animatorData?.FindNodeDataByHash(nodeHash);
        if (node == null)
        {
            Log?.Warning(LogTag, string.Format(System.Globalization.CultureInfo.InvariantCulture, "No setup for node {0} ({1}) found.", _animatorData?.FindNodeNameByHash(nodeHash) ?? string.Empty, nodeHash));
            return;
        }

        foreach (var child in node.children)
        {
            // With onEnter Enable and onExit Disable, a child is shown while the state lasts and
            // hidden after it; with onExit Nothing it stays shown.
            var action = entering ? child.onEnter : child.onExit;
            if (action != eAction.Nothing)
            {
                Switch(SceneObject, child.objectName, action == eAction.Enable);
            }
        }
    }

    /// <summary>Every descendant of that exact name, at any depth, depth first.</summary>
    private static void Switch(SceneObject parent, string objectName, bool active)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (string.Equals(child.Name, objectName, StringComparison.Ordinal))
            {
                child.SetActive(active);
            }

            // Goes below a matched child as well, so objects of the same name nested in it are
            // switched too.
            Switch(child, objectName, active);
        }
    }
}
