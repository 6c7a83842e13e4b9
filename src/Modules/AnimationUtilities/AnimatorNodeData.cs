namespace Cafe.Modules.AnimationUtilities;

/// <summary>One state of an animator: its name and hash, the clip it plays (if any), and the children it switches.</summary>
public sealed class AnimatorNodeData
{
    public int hash { get; set; }

    public string name { get; set; } = string.Empty;

    public string? clip { get; set; }

    public ChildSetup[] children { get; set; } = [];

    public bool isAnimationClip => !string.IsNullOrEmpty(clip);
}
