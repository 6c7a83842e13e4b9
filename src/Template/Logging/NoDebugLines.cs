using System.Numerics;
using Cafe.Engine.Rendering;

namespace Cafe.Template.Logging;

/// <summary>The game's own configuration has no scene view to draw into.</summary>
public sealed class NoDebugLines : IDebugLines
{
    public void DrawLine(Vector3 start, Vector3 end, Color? color)
    {
    }
}
