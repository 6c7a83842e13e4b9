using Cafe.Engine.Composition;
using Cafe.Engine.Animation;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Domains.People.CafePeople;

/// <summary>
/// The root of a body template: gives the body's animator its graph from the content set, and moves the figure
/// from the animator's values: a bob and a sway of <see cref="pivotName"/> while walking, a nod while working.
/// </summary>
internal sealed class PeopleBodyView : Component
{
    private Animator? _animator;
    private Transform? _pivot;
    private float _phase;

    /// <summary>The animator graph in the content set, for a body animator that has none yet.</summary>
    public string animatorDefinition { get; set; } = string.Empty;

    /// <summary>The child that moves; the body itself stays where the walk module puts the person.</summary>
    public string pivotName { get; set; } = "Pivot";

    public float bobHeight { get; set; } = 0.06f;

    public float stepsPerSecond { get; set; } = 2.2f;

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

        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            if (SceneObject.GetChild(i).Name == pivotName)
            {
                _pivot = SceneObject.GetChild(i).Transform;
                break;
            }
        }
    }

    protected override void Update(float deltaTime)
    {
        if (_pivot == null || _animator?.Runtime is not { } runtime)
        {
            return;
        }

        var moving = runtime.HasParameter(CafePeopleView.IsMovingParameter) && runtime.GetBool(CafePeopleView.IsMovingParameter);
        var working = !moving && runtime.CurrentState.Name != runtime.Definition.DefaultState.Name;
        if (!moving && !working)
        {
            _phase = 0f;
            _pivot.LocalPosition = System.Numerics.Vector3.Zero;
            _pivot.LocalRotation = System.Numerics.Quaternion.Identity;
            return;
        }

        _phase += deltaTime * stepsPerSecond * MathF.Tau;
        if (_phase > MathF.Tau * 64f)
        {
            _phase -= MathF.Tau * 64f;
        }

        if (moving)
        {
            _pivot.LocalPosition = new System.Numerics.Vector3(0f, MathF.Abs(MathF.Sin(_phase)) * bobHeight, 0f);
            _pivot.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, MathF.Sin(_phase) * 0.06f);
        }
        else
        {
            _pivot.LocalPosition = System.Numerics.Vector3.Zero;
            _pivot.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitX, (MathF.Sin(_phase) * 0.5f + 0.5f) * 0.12f);
        }
    }
}
