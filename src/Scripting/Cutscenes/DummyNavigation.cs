using System.Numerics;
using Cafe.Engine.Animation;
using Cafe.Engine.Scene;

namespace Cafe.Scripting.Cutscenes;

/// <summary>
/// A puppet's walk: straight to the target at a walking pace, turned the way it goes, with "isMoving" on its
/// animator while it walks; at the end it takes the target's rotation.
/// </summary>
public sealed class DummyNavigation(SceneObject view, Animator? animator, float speed = DummyNavigation.DefaultSpeed)
{
    public const float DefaultSpeed = 2f;
    public const string IsMovingParameter = "isMoving";

    private bool _initialized;

    public bool IsMoving { get; private set; }

    public void Initialize() => _initialized = true;

    public void Dispose()
    {
        _initialized = false;
        IsMoving = false;
    }

    /// <summary>The walk as a routine that ends when the puppet has arrived and turned.</summary>
    public IEnumerator<object?> MoveTo(Transform target, Func<float> deltaTime)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(deltaTime);
        if (!_initialized)
        {
            yield break;
        }

        IsMoving = true;
        animator?.SetBool(IsMovingParameter, true);
        while (_initialized && !view.IsDestroyed)
        {
            var offset = target.Position - view.Transform.Position;
            offset.Y = 0f;
            var step = speed * deltaTime();
            if (offset.Length() <= step)
            {
                view.Transform.Position = new Vector3(target.Position.X, view.Transform.Position.Y, target.Position.Z);
                break;
            }

            var direction = Vector3.Normalize(offset);
            view.Transform.Position += direction * step;
            view.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));
            yield return null;
        }

        IsMoving = false;
        animator?.SetBool(IsMovingParameter, false);
        if (!view.IsDestroyed)
        {
            view.Transform.Rotation = target.Rotation;
        }
    }
}
