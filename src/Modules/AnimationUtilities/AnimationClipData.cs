namespace Cafe.Modules.AnimationUtilities;

/// <summary>A clip as a state plays it: its name, its length in seconds and whether it loops.</summary>
public sealed record AnimationClipData(string name, float length, bool loop = false);
