namespace Cafe.Game.StaticData;

/// <summary>One requirement row; the same record fills the zone, improvement and investigation tables.</summary>
public class RequirementGameStaticModel
{
    /// <summary>The type text of a row the designers left in the table but switched off.</summary>
    public const string IgnoredType = "-";

    public string id = string.Empty;
    public string ownerId = string.Empty;
    public int level;
    public string type = string.Empty;
    public string requiredId = string.Empty;
    public int requiredLevel;
}
