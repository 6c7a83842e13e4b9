namespace Cafe.Game.StaticData;

public class InfluencerGameStaticModel
{
    public string id = string.Empty;
    public string cityId = string.Empty;
    public string questGroup = string.Empty;
    public string peopleType = string.Empty;
    public string[] customOrder = [];

    /// <summary>A duration written as "1h30m", read by the shell's duration reader.</summary>
    public string retryTimeout = string.Empty;

    public string bonusId = string.Empty;
    public float bonusValue;
    public string smallIcon = string.Empty;
    public string portrait = string.Empty;

    /// <summary>The dialog script played when the influencer shows up; empty for none.</summary>
    public string appearDialog = string.Empty;

    public int index;
}
