namespace Cafe.UI.Models.Welcome;

/// <summary>What the welcome-back menu shows of the time away; every value is read when asked.</summary>
public interface IWelcomeUIModel
{
    double MoneyToObtain { get; }

    double CurrentMoney { get; }

    bool HasAllTimeManagers { get; }

    bool IsInEventCity { get; }

    float VideoMultiplier { get; }

    int TimeElapsed { get; }

    int TimeLimit { get; }

    int MaxTimeLimit { get; }

    double EventPointsGenerated { get; }

    float EventPointsMultiplier { get; }

    bool HasUnlimitedTime { get; }
}
