namespace Cafe.Domains.Economy.Improvements.Common;

/// <summary>The saved level of one improvement.</summary>
public sealed class ImprovementSaveModel
{
    public string improvementId = string.Empty;
    public int level;
}
