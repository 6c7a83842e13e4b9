using Cafe.Engine.Composition;
using System.Numerics;
using Cafe.Engine.Animation;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>
/// The root of a car look: gives the look's animator its graph from the content set and moves the body from the
/// animator's state, so that parking in rolls the body from the lane into the spot (or down underground) and
/// parking out rolls it back, while the car itself stays where the drive left it.
/// </summary>
internal sealed class VehicleLookView : Component
{
    private Animator? _animator;
    private Transform? _body;

    public string animatorDefinition { get; set; } = string.Empty;

    public string bodyName { get; set; } = "Body";

    /// <summary>How far the body rolls forward from the lane into the spot.</summary>
    public float parkDistance { get; set; } = 1.9f;

    public float undergroundDepth { get; set; } = 1.6f;

    /// <summary>Injected: reads <see cref="animatorDefinition"/>.</summary>
    [Inject]
    public ContentRoot? Content { get; set; }

    public Vector3 BodyOffset => _body?.LocalPosition ?? Vector3.Zero;

    protected override void Awake()
    {
        _animator = GetComponent<Animator>();
        if (_animator != null && _animator.Definition == null && animatorDefinition.Length > 0 && Content != null)
        {
            _animator.Definition = Content.ReadParsed(animatorDefinition, AnimatorDefinitionReader.Read);
        }

        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            if (SceneObject.GetChild(i).Name == bodyName)
            {
                _body = SceneObject.GetChild(i).Transform;
                break;
            }
        }
    }

    protected override void Update(float deltaTime)
    {
        if (_body == null || _animator?.Runtime is not { } runtime)
        {
            return;
        }

        var underground = runtime.HasParameter(VehicleParkingParameters.IsUnderground) && runtime.GetBool(VehicleParkingParameters.IsUnderground);
        var direction = runtime.HasParameter(VehicleParkingParameters.ParkDirection) ? runtime.GetFloat(VehicleParkingParameters.ParkDirection) : 0f;
        var parked = new Vector3(0f, underground ? -undergroundDepth : 0f, parkDistance);
        var t = runtime.CurrentState.Name switch
        {
            "parkIn" => Smooth(runtime.NormalizedTime),
            "parkOut" => 1f - Smooth(runtime.NormalizedTime),
            "parked" or "parkInInstantly" => 1f,
            _ => 0f,
        };

        _body.LocalPosition = parked * t;
        // A little swing towards the side the car turns in from, gone once it stands in the spot.
        var swing = MathF.Sin(t * MathF.PI) * 0.35f * direction;
        _body.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, swing);
    }

    private static float Smooth(float x)
    {
        var c = Math.Clamp(x, 0f, 1f);
        return c * c * (3f - 2f * c);
    }
}
