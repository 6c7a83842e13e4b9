using System.Numerics;
using Cafe.Engine.Animation;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Cutscenes;

/// <summary>
/// A puppet's walk through the cafe's walk module and path finding: "isMoving" on its animator while it walks, a
/// turn towards each new leg of the path, and the target's rotation at the end.
/// </summary>
public sealed class DummyNavigation(SceneObject view, Animator? animator, IDummyWalks walks, TweenManager tweens, ILog log) : IDummyWalkListener
{
    public const string IsMovingParameter = "isMoving";

    // A turn to within this much of the wanted rotation is no turn.
    private const float SameRotationDot = 0.999999f;
    private const float MinDistanceSquared = 0.1f;

    private IDummyWalk? _walk;
    private bool _initialized;

    public bool IsMoving { get; private set; }

    public void Initialize()
    {
        _walk ??= walks.Create(view, this);
        if (_walk is null)
        {
            log.Error(ScriptLog.Tag, "The puppet " + view.Name + " has no character view to walk with; it stays where it is.");
        }

        _initialized = true;
    }

    public void Dispose()
    {
        _walk?.Dispose();
        _walk = null;
        _initialized = false;
        IsMoving = false;
    }

    /// <summary>The walk as a routine that ends when the puppet has arrived and taken the target's rotation.</summary>
    public IEnumerator<object?> MoveTo(Transform target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!_initialized || _walk is null)
        {
            yield break;
        }

        IsMoving = true;
        _walk.WalkTo(view.Transform.Position, target.Position);
        SetMoving(true);
        while (IsMoving && !view.IsDestroyed)
        {
            yield return null;
        }

        if (!view.IsDestroyed)
        {
            view.Transform.Rotation = target.Rotation;
        }
    }

    public void OnWalkCompleted()
    {
        if (!_initialized || !IsMoving)
        {
            return;
        }

        IsMoving = false;
        _walk?.ForceStop();
        tweens.Kill(view.Transform);
        SetMoving(false);
    }

    public void OnWalkSegmentCompleted(Vector3 directionToNext)
    {
        if (!_initialized)
        {
            return;
        }

        tweens.Kill(view.Transform);
        var position = view.Transform.Position;
        var ahead = new Vector3(position.X + directionToNext.X, position.Y, position.Z + directionToNext.Z);
        if (directionToNext == Vector3.Zero || ahead.LengthSquared() <= MinDistanceSquared)
        {
            return;
        }

        var wanted = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(directionToNext.X, directionToNext.Z));
        var current = view.Transform.Rotation;
        var dot = MathF.Abs(Quaternion.Dot(current, wanted));
        var angle = dot > SameRotationDot ? 0f : 2f * MathF.Acos(Math.Min(dot, 1f)) * (180f / MathF.PI);
        var speed = _walk?.RotationSpeed ?? 0f;
        if (angle == 0f || speed <= 0f)
        {
            view.Transform.Rotation = wanted;
            return;
        }

        tweens.Rotate(view.Transform, wanted, angle / speed).SetEase(Ease.Linear);
    }

    private void SetMoving(bool moving)
    {
        if (animator?.Runtime is { } runtime && runtime.HasParameter(IsMovingParameter))
        {
            runtime.SetBool(IsMovingParameter, moving);
        }
    }
}
