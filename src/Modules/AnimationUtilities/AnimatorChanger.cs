/*
 * Puts a new graph on the animator, looks up the table of that graph's name in the library and
 * gives it to the IAnimatorDataRelated components on the same object. Without an animator, nothing
 * is changed.
 */
using Cafe.Engine.Animation;
using Cafe.Engine.Scene;

namespace Cafe.Modules.AnimationUtilities;

/// <summary>Swaps its animator's graph and hands the matching state table to the components that work from it.</summary>
public sealed class AnimatorChanger : Component
{
    private readonly List<IAnimatorDataRelated> _related = [];

    public Animator? _animator { get; set; }

    public AnimatorsLibrary? _animatorsLibrary { get; set; }

    public void ChangeAnimator(AnimatorDefinition controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        _animator ??= GetComponent<Animator>();
        if (_animator == null)
        {
            return;
        }

        _animator.Definition = controller;
        var data = _animatorsLibrary?.FindDataForAnimator(_animator.Definition);
        _related.Clear();
        SceneObject.GetComponents(_related);
        for (var i = 0; i < _related.Count; i++)
        {
            // The table is null when there is no library or no match, and is handed out all the
            // same, so that no component keeps working from the former graph's table.
            _related[i].AnimatorData = data;
        }
    }

    protected override void Awake() => _animator ??= GetComponent<Animator>();
}
