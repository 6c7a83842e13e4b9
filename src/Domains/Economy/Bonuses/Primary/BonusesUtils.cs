namespace Cafe.Domains.Economy.Bonuses.Primary;

public static class BonusesUtils
{
    /// <summary>The factor by which a duration or cost shrinks under a bonus: 0.25 makes it 0.8 times as long.</summary>
    public static float GetReductionMultiplierFromBonus(float bonus) => 1f / (1f + bonus);
}
