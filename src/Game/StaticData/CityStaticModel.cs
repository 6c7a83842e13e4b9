namespace Cafe.Game.StaticData;

/// <summary>A city as the city system knows it: a scene, its starting money and whether it is an event city.</summary>
public class CityStaticModel
{
    public string id = string.Empty;
    [Required]
    public string sceneName = string.Empty;
    [Required]
    [NotNegative]
    public double initialMoney;
    [Required]
    public bool isEvent;
}
