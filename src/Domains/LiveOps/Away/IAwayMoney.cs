using System.Numerics;

namespace Cafe.Domains.LiveOps.Away;

/// <summary>The player's money as the welcome-back flow pays into it.</summary>
internal interface IAwayMoney
{
    double CurrentMoney { get; }

    /// <summary>Adds to the balance now, whatever any animation does afterwards.</summary>
    void Credit(double amount);

    /// <summary>The money burst and the coins flying to the balance from a point of the interface; pays nothing.</summary>
    void PlayGain(Vector2 uiPoint);
}
