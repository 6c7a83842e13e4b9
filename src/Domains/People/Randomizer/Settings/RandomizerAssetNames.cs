namespace Cafe.Domains.People.Randomizer.Settings;

/// <summary>
/// How the art assets of a group are named, one rule per category and one for bodies. They serve whoever
/// fills the settings from art folders; the running game reads the settings, not the names.
/// </summary>
internal static class RandomizerAssetNames
{
    public const string bodyRegex = @"body_(?<id>(?<type>[aA-zZ]+)(?<variant>\d+)?)_(?<gender>[amf])_(?<color>[akbwry])_(?<size>[asl])(?:_(?<only_3d>3d))?";
    public const string headRegex = @"head_(?<id>(?<variant>[aA-zZ]+)?(?<index>\d+)?)_(?<color>[akbwry])";
    public const string hairRegex = @"hair_(?<id>(?<variant>[aA-zZ]+)?(?<index>\d+)?)_(?<gender>[amf])_(?<color>[akbwry])";
    public const string mouthRegex = @"mouth_(?<id>(?<variant>[aA-zZ]+)?(?<index>\d+)?)_(?<gender>[amf])_(?<color>[akbwry])";
    public const string eyeRegex = @"eye_(?<id>(?<variant>[aA-zZ]+)?(?<index>\d+)?)_(?<gender>[amf])";
    public const string eyebrowsRegex = @"eyebrows_(?<id>(?<variant>[aA-zZ]+)?(?<index>\d+)?)_(?<gender>[amf])_(?<color>[akbwry])";
    public const string noseRegex = @"nose_(?<id>(?<variant>[aA-zZ]+)?(?<index>\d+)?)_(?<gender>[amf])_(?<color>[akbwry])";
    public const string facialHairRegex = @"facial_(?<id>(?<variant>[aA-zZ]+)?(?<index>\d+)?)_(?<color>[akbwry])";
    public const string extraRegex = @"extra_(?<id>(?<variant>[aA-zZ]+)?(?<index>\d+)?)_(?<gender>[amf])";
    public const string backRegex = @"back_(?<id>(?<variant>[aA-zZ]+)?(?<index>\d+)?)_(?<gender>[amf])";

    /// <summary>The colour codes of skins and hair; "a" stands for any where a look-up says so.</summary>
    public static readonly string[] Colors = ["a", "k", "b", "w", "r", "y"];
}
