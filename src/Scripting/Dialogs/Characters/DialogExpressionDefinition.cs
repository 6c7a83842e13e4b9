namespace Cafe.Scripting.Dialogs.Characters;

/// <summary>One face of a character: its eyes and mouth, by shape name.</summary>
public sealed class DialogExpressionDefinition
{
    public string key { get; set; } = string.Empty;

    /// <summary>"open", "wide" or "closed".</summary>
    public string eyes { get; set; } = "open";

    /// <summary>"smile", "open", "flat" or "frown".</summary>
    public string mouth { get; set; } = "smile";

    /// <summary>Sounds of which one, drawn at random, is heard when the character shows this face while in focus.</summary>
    public List<string> audioClips { get; set; } = [];
}
