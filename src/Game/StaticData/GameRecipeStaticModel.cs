namespace Cafe.Game.StaticData;

/// <summary>A recipe; the two ingredient lists are parallel.</summary>
public class GameRecipeStaticModel
{
    public string id = string.Empty;
    public string output_id = string.Empty;
    public float price;
    public string unlockedBy = string.Empty;
    public int conversorLevel;
    public List<string> ingredients = new();
    public List<int> ingredients_amount = new();
    public int productionTime;
    public int produceAmount;
    public double produceCost;
    public int eventPoints;
    public float demand;
    public float satisfaction;
}
