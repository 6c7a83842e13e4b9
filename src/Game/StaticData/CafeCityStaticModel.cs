namespace Cafe.Game.StaticData;

public class CafeCityStaticModel : CityStaticModel
{
    /// <summary>The price of opening the city, paid when travelling to it.</summary>
    [Required]
    [NotNegative]
    public int openCost;
}
