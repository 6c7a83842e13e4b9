namespace Cafe.Engine.Animation;

/// <summary>One clip of a graph played by another: the clip the graph's state names, and the clip, length and looping that replace it.</summary>
public sealed record AnimatorClipOverride(string OriginalClip, string OverrideClip, float Length, bool Loop);
