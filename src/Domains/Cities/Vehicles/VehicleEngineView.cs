/*
 * Moves its object up and down in a sine wave while the animator is in the engine-on state, and
 * rests it at local zero in any other state. Awake finds the animator and gives it a definition
 * from the content if it has none; Update then checks the state. Without an animator runtime the
 * position is left alone.
 */
using Cafe.Engine.Composition;
using System.Numerics;
using Cafe.Engine.Animation;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>The car's body part: a running engine makes it tremble a little, a stopped one holds it still.</summary>
internal sealed class VehicleEngineView : Component
{
    private Animator? _animator;
    private float _phase;

    public string animatorDefinition { get; set; } = string.Empty;

    public float trembleHeight { get; set; } = 0.012f;

    /// <summary>Injected: reads <see cref="animatorDefinition"/>.</summary>
    [Inject]
    public ContentRoot? Content { get; set; }

    protected override void Awake()
    {
        _animator = GetComponent<Animator>();
        if (_animator != null && _animator.Definition == null && animatorDefinition.Length > 0 && Content != null)
        {
            _animator.Definition = Content.ReadParsed(animatorDefinition, AnimatorDefinitionReader.Read);
        }
    }

    protected override void Update(float deltaTime)
    {
        if (_animator?.Runtime is not { } runtime)
        {
            return;
        }

        if (runtime.CurrentState.Name != VehicleView.ANIMATION_ON_NAME)
        {
            Transform.LocalPosition = Vector3.Zero;
            return;
        }

        // Wrapped at a full turn so the phase stays small; at 40 radians per second one tremble
        // lasts about 0.157 s.
        _phase = (_phase + deltaTime * 40f) % MathF.Tau;
        Transform.LocalPosition = new Vector3(0f, MathF.Sin(_phase) * trembleHeight, 0f);
    }
}
