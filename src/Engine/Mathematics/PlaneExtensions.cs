using System.Numerics;

namespace Cafe.Engine.Mathematics;

/// <summary>
/// Ground and clip planes are <see cref="Plane"/>s: a unit normal and a distance with
/// normal · p + distance = 0 on the plane; the positive side is the one the normal points to.
/// </summary>
public static class PlaneExtensions
{
    extension(Plane)
    {
        /// <summary>The plane through <paramref name="point"/>; a normal of length 0.00001 or less gives the zero normal.</summary>
        public static Plane FromNormalAndPoint(Vector3 normal, Vector3 point)
        {
            var length = normal.Length();
            var unit = length > GeometryTolerance.Direction ? normal / length : Vector3.Zero;
            return new Plane(unit, -Vector3.Dot(unit, point));
        }
    }

    extension(Plane plane)
    {
        /// <summary>Signed distance of a point: positive on the side the normal points to.</summary>
        public float GetDistanceToPoint(Vector3 point) => Vector3.Dot(plane.Normal, point) + plane.D;

        public bool GetSide(Vector3 point) => plane.GetDistanceToPoint(point) > 0f;

        public Vector3 ClosestPointOnPlane(Vector3 point) => point - (plane.Normal * plane.GetDistanceToPoint(point));

        /// <summary>
        /// Where the ray meets the plane. False when the ray runs parallel to it (<paramref name="enter"/> is 0)
        /// or meets it behind its origin (<paramref name="enter"/> is then negative).
        /// </summary>
        public bool Raycast(Ray ray, out float enter)
        {
            var along = Vector3.Dot(ray.Direction, plane.Normal);
            if (MathF.Abs(along) < GeometryTolerance.Parallel)
            {
                enter = 0f;
                return false;
            }

            enter = -plane.GetDistanceToPoint(ray.Origin) / along;
            return enter > 0f;
        }
    }
}
