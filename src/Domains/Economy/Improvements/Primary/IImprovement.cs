namespace Cafe.Domains.Economy.Improvements.Primary;

/// <summary>One improvement as its menu reads it: its level, its next level's price and gain, its texts' and icon's keys.</summary>
public interface IImprovement
{
    string Id { get; }

    /// <summary>The zone whose improvement it is.</summary>
    string ZoneId { get; }

    /// <summary>The bonus its levels raise, which is also the id of the zone attribute it shows.</summary>
    string BonusId { get; }

    int Level { get; }

    int MaxLevel { get; }

    /// <summary>The price of the next level as the player reads it.</summary>
    double Cost { get; }

    /// <summary>The tier the next level falls in, counted from zero.</summary>
    int NextLevelTierIndex { get; }

    string Icon { get; }

    string LocalizationKey { get; }

    /// <summary>What the tier of <paramref name="level"/> adds for one level; zero past the last tier.</summary>
    float GetDeltaBonus(int level);
}
