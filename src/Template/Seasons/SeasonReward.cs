/*
 * Gives safe indexed access to a reward definition, which AssociateWith replaces; until then an
 * empty one is read. SeasonSystem decides from the elo, position and percentage values who earns
 * it.
 */
namespace Cafe.Template.Seasons;

public sealed class SeasonReward
{
    public SeasonRewardStaticModel Template { get; private set; } = new();

    public string Id => Template.id;

    public int Percentage => Template.percent;

    public int Position => Template.position;

    public int MinElo => Template.min_elo;

    public int MaxElo => Template.max_elo;

    public string Rank => Template.rank;

    public string GachaId => Template.gacha;

    public void AssociateWith(SeasonRewardStaticModel template) => Template = template ?? throw new ArgumentNullException(nameof(template));

    /// <summary>
    /// Names and amounts are separate arrays that may differ in length: with one resource and no
    /// amounts, index 0 gives its name and an amount of 0.
    /// </summary>
    public string GetResourceName(int index) => index >= 0 && index < Template.resources.Length ? Template.resources[index] : "none";

    public int GetResourceAmount(int index) => index >= 0 && index < Template.amounts.Length ? Template.amounts[index] : 0;

    public string GetItemName(int index) => index >= 0 && index < Template.items.Length ? Template.items[index] : string.Empty;

    public int GetItemAmount(int index) => index >= 0 && index < Template.item_amounts.Length ? Template.item_amounts[index] : 0;
}
