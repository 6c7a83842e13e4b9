namespace Cafe.Scripting.Tutorials;

public sealed class TutorialEntry
{
    public string id { get; set; } = string.Empty;

    /// <summary>The script's text resource, such as "Cafe/Tutorials/TUT1A_Intro".</summary>
    public string script { get; set; } = string.Empty;
}
