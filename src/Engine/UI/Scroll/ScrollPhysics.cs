using System.Numerics;

namespace Cafe.Engine.UI.Scroll;

/// <summary>
/// The motion of a scroll rect's content: dragging (with the rubber band past the edges), inertia after release,
/// the spring back of elastic content, clamping and the wheel. It moves <see cref="ContentPosition"/> only; the
/// component turns that into the content's anchored position. Rectangles are given in the viewport's space with
/// the content where <see cref="ContentPosition"/> puts it now.
/// </summary>
public sealed class ScrollPhysics
{
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previousPosition;
    private bool _hasPrevious;

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>About how long, in seconds, elastic content takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that moving content keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>UI units per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    public Vector2 ContentPosition { get; set; }

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public void BeginDrag(Vector2 pointer)
    {
        IsDragging = true;
        Velocity = Vector2.Zero;
        _pointerStart = pointer;
        _contentStart = ContentPosition;
    }

    public void Drag(Vector2 pointer, UIRect view, UIRect content)
    {
        if (!IsDragging)
        {
            return;
        }

        var target = _contentStart + Mask(pointer - _pointerStart);
        var offset = OutOfBounds(view, Moved(content, target - ContentPosition));
        if (MovementType == MovementType.Elastic)
        {
            target.X += offset.X == 0f ? 0f : offset.X - ScrollMath.RubberDelta(offset.X, view.Width);
            target.Y += offset.Y == 0f ? 0f : offset.Y - ScrollMath.RubberDelta(offset.Y, view.Height);
        }
        else if (MovementType == MovementType.Clamped)
        {
            target += offset;
        }

        ContentPosition = target;
    }

    public void EndDrag() => IsDragging = false;

    /// <summary>Stops inertia and any spring back that is under way.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Wheel notches, positive towards the top (or the left): the content moves the other way.</summary>
    public void Scroll(Vector2 notches, UIRect view, UIRect content)
    {
        var delta = Mask(new Vector2(notches.X, -notches.Y) * ScrollSensitivity);
        if (!Vertical && Horizontal && delta.X == 0f)
        {
            // A plain wheel scrolls a horizontal-only view sideways.
            delta.X = notches.Y * ScrollSensitivity;
        }

        var target = ContentPosition + delta;
        if (MovementType == MovementType.Clamped)
        {
            target += OutOfBounds(view, Moved(content, delta));
        }

        ContentPosition = target;
    }

    /// <summary>One frame: inertia and spring back while released, the drag's speed while held.</summary>
    public void Update(float deltaTime, UIRect view, UIRect content)
    {
        if (deltaTime <= 0f)
        {
            return;
        }

        var offset = OutOfBounds(view, content);
        if (!IsDragging && (offset != Vector2.Zero || Velocity != Vector2.Zero))
        {
            var position = ContentPosition;
            var velocity = Velocity;
            StepAxis(ref position.X, ref velocity.X, offset.X, deltaTime);
            StepAxis(ref position.Y, ref velocity.Y, offset.Y, deltaTime);
            velocity = Mask(velocity);
            if (MovementType == MovementType.Clamped)
            {
                position += OutOfBounds(view, Moved(content, position - ContentPosition));
            }

            ContentPosition = position;
            Velocity = velocity;
        }

        if (IsDragging && Inertia && _hasPrevious)
        {
            var speed = (ContentPosition - _previousPosition) / deltaTime;
            Velocity = Vector2.Lerp(Velocity, speed, MathF.Min(1f, deltaTime * 10f));
        }

        _previousPosition = ContentPosition;
        _hasPrevious = true;
    }

    /// <summary>How far the content has to move to be back in bounds, on the axes that scroll.</summary>
    public Vector2 OutOfBounds(UIRect view, UIRect content)
    {
        if (MovementType == MovementType.Unrestricted)
        {
            return Vector2.Zero;
        }

        return Mask(new Vector2(
            ScrollMath.OutOfBounds(view.X, view.Width, content.X, content.Width, anchorToHigh: false),
            ScrollMath.OutOfBounds(view.Y, view.Height, content.Y, content.Height, anchorToHigh: true)));
    }

    private void StepAxis(ref float position, ref float velocity, float offset, float deltaTime)
    {
        if (MovementType == MovementType.Elastic && offset != 0f)
        {
            position = ScrollMath.SmoothDamp(position, position + offset, ref velocity, Elasticity, deltaTime);
            if (MathF.Abs(velocity) < 1f)
            {
                velocity = 0f;
            }
        }
        else if (Inertia)
        {
            velocity *= MathF.Pow(DecelerationRate, deltaTime);
            if (MathF.Abs(velocity) < 1f)
            {
                velocity = 0f;
            }

            position += velocity * deltaTime;
        }
        else
        {
            velocity = 0f;
        }
    }

    private Vector2 Mask(Vector2 value) => new(Horizontal ? value.X : 0f, Vertical ? value.Y : 0f);

    private static UIRect Moved(UIRect rect, Vector2 by) => rect with { X = rect.X + by.X, Y = rect.Y + by.Y };
}
