using System.Numerics;
using Cafe.Engine.Animation;
using Cafe.Engine.Composition;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Modules.SceneEffects;

/// <summary>
/// The moving part of an automatic door: slides its leaf by <see cref="openOffset"/> while the door's animator is in
/// its "open" state and back while it is in "close". The door's states come from the content when its animator has
/// none, so this component goes before the door's view and sensor on the object.
/// </summary>
public sealed class DoorLeaf : Component
{
    private Animator? _animator;
    private Transform? _leaf;
    private Vector3 _closed;
    private float _openness;

    public string animatorDefinition { get; set; } = string.Empty;

    /// <summary>The child that moves.</summary>
    public string leafName { get; set; } = "Leaf";

    /// <summary>Where the leaf stands when open, from where it stands closed, in the door's space.</summary>
    public Vector3 openOffset { get; set; }

    public float slideSeconds { get; set; } = 0.35f;

    /// <summary>Injected: reads <see cref="animatorDefinition"/>.</summary>
    [Inject]
    public ContentRoot? Content { get; set; }

    /// <summary>0 closed, 1 open.</summary>
    public float Openness => _openness;

    protected override void Awake()
    {
        _animator = GetComponent<Animator>();
        if (_animator != null && _animator.Definition == null && animatorDefinition.Length > 0 && Content != null)
        {
            _animator.Definition = Content.ReadParsed(animatorDefinition, AnimatorDefinitionReader.Read);
        }

        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            if (SceneObject.GetChild(i).Name == leafName)
            {
                _leaf = SceneObject.GetChild(i).Transform;
                _closed = _leaf.LocalPosition;
                break;
            }
        }
    }

    protected override void Update(float deltaTime)
    {
        if (_leaf == null || _animator?.CurrentState is not { } state)
        {
            return;
        }

        var target = string.Equals(state.Name, DoorView.OpenState, StringComparison.Ordinal) ? 1f : 0f;
        if (_openness == target)
        {
            return;
        }

        var step = slideSeconds > 0f ? deltaTime / slideSeconds : 1f;
        _openness = target > _openness ? MathF.Min(target, _openness + step) : MathF.Max(target, _openness - step);
        // Eased at both ends so the leaf starts and stops softly.
        var eased = _openness * _openness * (3f - 2f * _openness);
        _leaf.LocalPosition = _closed + openOffset * eased;
    }
}
