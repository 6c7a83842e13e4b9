namespace Cafe.Modules.Animation;

/// <summary>One state of an animator's table.</summary>
public sealed class AnimatorNodeData
{
    public int hash;

    public string name = "";

    /// <summary>The state's clip, by name; none for a state without one.</summary>
    public string? clip;

    public ChildSetup[] children = [];

    public bool isAnimationClip => !string.IsNullOrEmpty(clip);
}
