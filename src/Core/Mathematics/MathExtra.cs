using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Mathematics;
using Cafe.Engine.Physics;
using Cafe.Engine.Rendering;

namespace Cafe.Core.Mathematics;

/// <summary>Small geometric and numeric formulas. Angles are in degrees; vectors are single precision.</summary>
public static class MathExtra
{
    public const float Rad2Deg = 57.29578f;

    private const string LogTag = "#Math#";

    /// <summary>The signed angle between a direction and the camera's right direction, negative below it, in [-180, 180].</summary>
    public static float Angle2D(Vector3 direction, Vector3 cameraRight)
    {
        var magnitude = MathF.Sqrt(direction.LengthSquared() * cameraRight.LengthSquared());
        if (magnitude < 1e-15f)
        {
            return 0f;
        }

        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(direction, cameraRight) / magnitude, -1f, 1f)) * Rad2Deg;
        return direction.Y < 0f ? -angle : angle;
    }

    public static float Angle2D(Vector3 from, Vector3 to, Vector3 cameraRight) => Angle2D(to - from, cameraRight);

    /// <summary>The signed angle between a direction and the camera's right direction.</summary>
    public static float Angle2D(Vector3 direction, Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        return Angle2D(direction, camera.Transform.Right);
    }

    /// <summary>The world point that one camera sees at the screen position where another sees the given point.</summary>
    public static Vector3 _CameraPos2Camera(Camera cameraFrom, Camera cameraTo, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(cameraFrom);
        ArgumentNullException.ThrowIfNull(cameraTo);
        var screen = cameraFrom.WorldToScreenPoint(position);
        return cameraTo.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, 0f));
    }

    /// <summary>A point on an arc from start to end that rises by the height at mid-time; the time is not clamped.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t)
    {
        var point = start + ((end - start) * t);
        point.Y += (height * 4f * t) - (height * 4f * t * t);
        return point;
    }

    /// <summary>A lower arc: a quarter of the height at mid-time.</summary>
    public static Vector3 SemiParabola(Vector3 start, Vector3 end, float height, float t)
    {
        var point = start + ((end - start) * t);
        point.Y += (height * t) - (height * t * t);
        return point;
    }

    /// <summary>
    /// The high launch angle that reaches the end from the start at the given speed, or 0 when no arc does.
    /// Gravity counts by its magnitude, whichever sign the caller's convention gives it; without gravity the
    /// answer is the straight line, and a target straight above or below is reached by a vertical throw.
    /// </summary>
    public static float BallisticPath(Vector3 start, Vector3 end, float speed, float gravity, ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var dx = end.X - start.X;
        var dz = end.Z - start.Z;
        var x = MathF.Sqrt((dx * dx) + (dz * dz));
        var y = end.Y - start.Y;
        var g = MathF.Abs(gravity);
        var v2 = speed * speed;

        if (g < 1e-6f)
        {
            return MathF.Atan2(y, x) * Rad2Deg;
        }

        var discriminant = (v2 * v2) - (g * ((g * x * x) + (2f * y * v2)));
        if (discriminant < 0f)
        {
            log.Info(LogTag, "No Solution");
            return 0f;
        }

        if (x < 1e-6f)
        {
            return 90f;
        }

        return MathF.Atan((v2 + MathF.Sqrt(discriminant)) / (g * x)) * Rad2Deg;
    }

    /// <summary>The launch angle under the physics world's gravity.</summary>
    public static float BallisticPath(Vector3 start, Vector3 end, float speed, IPhysics physics, ILog log)
    {
        ArgumentNullException.ThrowIfNull(physics);
        return BallisticPath(start, end, speed, physics.Gravity.Y, log);
    }

    /// <summary>The fraction of the window still to run, clamped to [0, 1].</summary>
    public static float GetTimeLeftPercentage(DateTime start, DateTime end, DateTime current) =>
        ClampFraction((float)(end - current).TotalSeconds / (float)(end - start).TotalSeconds);

    /// <summary>The fraction of the window already run, clamped to [0, 1].</summary>
    public static float GetTimeLapsedPercentage(DateTime start, DateTime end, DateTime current) =>
        ClampFraction((float)(current - start).TotalSeconds / (float)(end - start).TotalSeconds);

    /// <summary>The point of the segment from a to b nearest to the point.</summary>
    public static Vector3 PuntoCercanoEnLinea(Vector3 vA, Vector3 vB, Vector3 vPoint)
    {
        var segment = vB - vA;
        var length = segment.Length();
        var direction = length > 1e-5f ? segment / length : Vector3.Zero;
        var t = Vector3.Dot(vPoint - vA, direction);
        if (t <= 0f)
        {
            return vA;
        }

        return t >= Vector3.Distance(vA, vB) ? vB : vA + (direction * t);
    }

    /// <summary>Higher positions draw first: the order falls by 100 per unit of height, cut toward zero.</summary>
    public static int getSortingOrder(float positionY) => 10000 - (int)(positionY * 100f);

    public static int getSortingOrderBase(Vector3 position, float heightSprite) => getSortingOrder(position.Y - heightSprite);

    /// <summary>Among the new angle and its turns either way, the one nearest the current angle; ties keep the new angle.</summary>
    public static float AnguloMasCercano(float actual, float nuevo)
    {
        var distance = MathF.Abs(actual - nuevo);
        if (MathF.Abs(nuevo - 360f - actual) < distance)
        {
            return nuevo - 360f;
        }

        return MathF.Abs(nuevo + 360f - actual) < distance ? nuevo + 360f : nuevo;
    }

    /// <summary>Points won on a victory and lost on a defeat against the opponent; the pair always sums to 20.</summary>
    public static int[] EloCalculator(int elo, int opponentElo)
    {
        var expected = 1f / (1f + MathF.Pow(10f, (opponentElo - elo) / 400f));
        var win = (int)MathF.Floor((1f - expected) * 20f);
        var loss = (int)MathF.Floor(expected * 20f);
        if (win + loss <= 19)
        {
            if (opponentElo < elo)
            {
                win++;
            }
            else
            {
                loss++;
            }
        }

        return [win, loss];
    }

    /// <summary>
    /// Where a ray reaches the height of a horizontal plane (height = normal.y × distance). A ray parallel to
    /// the plane never reaches it and gives non-finite components.
    /// </summary>
    public static Vector3 GetPointInPlane(Vector3 origin, Vector3 direction, Vector3 planeNormal, float planeDistance)
    {
        var height = planeNormal.Y * planeDistance;
        var t = (height - origin.Y) / direction.Y;
        var point = origin + (direction * t);
        point.Y = height;
        return point;
    }

    /// <summary>
    /// Where a ray reaches the height of a horizontal plane. The plane is read as the engine defines it
    /// (normal · p + D = 0), so its distance along the normal is -D.
    /// </summary>
    public static Vector3 GetPointInPlane(Ray ray, Plane plane) => GetPointInPlane(ray.Origin, ray.Direction, plane.Normal, -plane.D);

    /// <summary>The ground point under a screen point, along the camera's ray through it.</summary>
    public static Vector3 GetPointInPlane(Camera camera, Vector2 screenPoint, Plane plane)
    {
        ArgumentNullException.ThrowIfNull(camera);
        return GetPointInPlane(camera.ScreenPointToRay(screenPoint), plane);
    }

    /// <summary>The centroid of a simple polygon listed in either winding; the zero vector when it has almost no area.</summary>
    public static Vector2 GetCentroid(Vector2[] poly)
    {
        ArgumentNullException.ThrowIfNull(poly);
        var twiceArea = 0f;
        var sum = Vector2.Zero;
        for (var i = 0; i < poly.Length; i++)
        {
            var current = poly[i];
            var previous = poly[i == 0 ? poly.Length - 1 : i - 1];
            var cross = (current.X * previous.Y) - (previous.X * current.Y);
            twiceArea += cross;
            sum += (current + previous) * cross;
        }

        // The sign of the area follows the winding and cancels in the quotient; only its size says "degenerate".
        return MathF.Abs(twiceArea) < 1e-7f ? Vector2.Zero : sum / (3f * twiceArea);
    }

    /// <summary>Even-odd rule.</summary>
    public static bool PolyContainsPoint(Vector2[] polyPoints, Vector2 point)
    {
        ArgumentNullException.ThrowIfNull(polyPoints);
        var inside = false;
        for (var i = 0; i < polyPoints.Length; i++)
        {
            var a = polyPoints[i];
            var b = polyPoints[i == 0 ? polyPoints.Length - 1 : i - 1];
            if ((point.Y >= a.Y && point.Y < b.Y) || (point.Y < a.Y && point.Y >= b.Y))
            {
                var x = a.X + ((point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y));
                if (point.X < x)
                {
                    inside = !inside;
                }
            }
        }

        return inside;
    }

    /// <summary>The meeting point of two coplanar, non-parallel lines; false and the zero vector otherwise.</summary>
    public static bool LineToLineIntersection(Vector3 pointA, Vector3 directionA, Vector3 pointB, Vector3 directionB, out Vector3 intersectionPoint)
    {
        var between = pointB - pointA;
        var normal = Vector3.Cross(directionA, directionB);
        var crossB = Vector3.Cross(between, directionB);
        var normalSquared = normal.LengthSquared();
        if (MathF.Abs(Vector3.Dot(between, normal)) < 0.0001f && normalSquared > 0.0001f)
        {
            intersectionPoint = pointA + (directionA * (Vector3.Dot(crossB, normal) / normalSquared));
            return true;
        }

        intersectionPoint = Vector3.Zero;
        return false;
    }

    /// <summary>Every integer of [start, end] once, from the middle outward, the lower side first: 0..4 gives 2, 1, 3, 0, 4.</summary>
    public static IEnumerable<int> NumbersFromCenterToEdge(int start, int end)
    {
        if (start > end)
        {
            return [];
        }

        return Iterate(start, end);

        static IEnumerable<int> Iterate(long start, long end)
        {
            var middle = (start + end) / 2;
            yield return (int)middle;
            for (long step = 1; ; step++)
            {
                var left = middle - step;
                var right = middle + step;
                if (left < start && right > end)
                {
                    yield break;
                }

                if (left >= start)
                {
                    yield return (int)left;
                }

                if (right <= end)
                {
                    yield return (int)right;
                }
            }
        }
    }

    private static float ClampFraction(float value) => value > 1f ? 1f : value < 0f ? 0f : value;
}
