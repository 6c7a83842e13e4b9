namespace Cafe.Game.StaticData;

/// <summary>A recipe; the two ingredient lists are parallel.</summary>
public class GameRecipeStaticModel
{
    public string id = string.Empty;
    [RefersTo("kitchenItems")]
    public string output_id = string.Empty;
    [NotNegative]
    public float price;
    public string unlockedBy = string.Empty;
    public int conversorLevel;
    [RefersTo("kitchenItems")]
    public List<string> ingredients = new();
    [Positive]
    public List<int> ingredients_amount = new();
    [Positive]
    public int productionTime;
    [Positive]
    public int produceAmount;
    [NotNegative]
    public double produceCost;
    public int eventPoints;
    public float demand;
    public float satisfaction;
}
