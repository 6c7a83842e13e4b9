namespace Cafe.Engine.Scene;

/// <summary>The parts of a pose that a <see cref="ITransformPoseSource"/> published since a transform last looked.</summary>
[Flags]
public enum TransformPoseChange
{
    None = 0,
    Position = 1,
    Rotation = 2,
}
