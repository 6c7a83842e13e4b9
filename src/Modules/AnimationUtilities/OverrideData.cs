namespace Cafe.Modules.AnimationUtilities;

/// <summary>One clip replaced: the clip the graph's state names, and the clip played in its place.</summary>
public sealed class OverrideData
{
    public OverrideData(string originalClip, AnimationClipData overrideClip)
    {
        OriginalClip = originalClip;
        OverrideClip = overrideClip;
    }

    public string OriginalClip { get; }

    public AnimationClipData OverrideClip { get; set; }
}
