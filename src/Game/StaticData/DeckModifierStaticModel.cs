namespace Cafe.Game.StaticData;

/// <summary>Copies of a card added to a deck while a statistic is at least a value.</summary>
public class DeckModifierStaticModel
{
    public string id = string.Empty;
    public string deck = string.Empty;
    public string statistic = string.Empty;
    public int value;
    public string card = string.Empty;
    public int amount;
}
