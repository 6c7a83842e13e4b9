using System.Numerics;

namespace Cafe.Engine.Navigation;

/// <summary>A request waiting in the service's queue.</summary>
internal readonly record struct PathRequest(PathSeeker Seeker, int Number, Vector3 From, Vector3 To);
