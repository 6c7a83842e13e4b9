using System.Numerics;
using Cafe.Engine.Rendering;

namespace Cafe.Template.Logging;

/// <summary>Where debug lines go: the developer's scene view when there is one, nowhere otherwise.</summary>
public interface IDebugLines
{
    void DrawLine(Vector3 start, Vector3 end, Color? color);
}
