namespace Cafe.Game.StaticData;

public class InvestigationGameStaticModel
{
    public string id = string.Empty;
    [Required]
    public string type = string.Empty;
    [Required]
    [NotNegative]
    public double cost;
    [Required]
    [NotNegative]
    public float duration;
    public string localizationKey = string.Empty;
    public string icon = string.Empty;
    public bool initial;
    public string bonusId = string.Empty;
    public float bonus;
    public string category = string.Empty;
    public int index;
}
