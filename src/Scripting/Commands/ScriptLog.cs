namespace Cafe.Scripting.Commands;

/// <summary>The log tags of the scripted sequences.</summary>
public static class ScriptLog
{
    public const string Tag = "#SCRIPT#";
    public const string TutorialTag = "#TUTORIAL#";
    public const string DialogTag = "#DIALOG#";
}
