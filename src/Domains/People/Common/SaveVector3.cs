using System.Numerics;

namespace Cafe.Domains.People.Common;

/// <summary>A position as the save writes it: {x, y, z}.</summary>
public struct SaveVector3
{
    public float x;
    public float y;
    public float z;

    public SaveVector3(Vector3 value)
    {
        x = value.X;
        y = value.Y;
        z = value.Z;
    }

    public readonly Vector3 ToVector3() => new(x, y, z);
}
