namespace Cafe.Scripting.Tutorials.Common;

/// <summary>The save's record of the tutorials: which were completed, in the order of completion.</summary>
public sealed class TutorialsPersistentData
{
    /// <summary>Always written empty; nothing reads it.</summary>
    public Dictionary<string, int> tutorialsSteps { get; set; } = [];

    public List<string> completedTutorials { get; set; } = [];
}
