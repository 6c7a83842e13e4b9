/*
 * Describes a light that is listed in its world's RenderWorld from OnEnable until OnDisable.
 * Direction and position are read from the transform at each access, so a moved object needs no
 * update here. Intensity and range are checked on assignment, and a refused value leaves the old
 * one in place.
 */
using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Rendering;

/// <summary>A light in the scene; its direction is its object's forward direction.</summary>
public sealed class Light : Component, IRegistryEntry
{
    private float _intensity = 1f;
    private float _range = 10f;

    int IRegistryEntry.RegistryIndex { get; set; } = -1;

    public LightKind Kind { get; set; } = LightKind.Directional;

    public Color Color { get; set; } = Color.White;

    public float Intensity
    {
        get => _intensity;
        set
        {
            // NaN fails every comparison, so the finite test is what stops it; zero is accepted.
            if (!float.IsFinite(value) || value < 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A light's intensity is zero or more.");
            }

            _intensity = value;
        }
    }

    /// <summary>How far a point light reaches, in world units.</summary>
    public float Range
    {
        get => _range;
        set
        {
            // Unlike intensity, a range of zero is refused.
            if (!float.IsFinite(value) || !(value > 0f))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A light's range is a positive distance.");
            }

            _range = value;
        }
    }

    public Vector3 Direction => Transform.Forward;

    public Vector3 Position => Transform.Position;

    protected internal override void OnEnable() => RenderWorld.For(SceneObject.World).Add(this);

    protected internal override void OnDisable() => RenderWorld.For(SceneObject.World).Remove(this);
}
