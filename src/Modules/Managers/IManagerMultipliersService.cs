namespace Cafe.Modules.Managers;

/// <summary>Implemented by the game over the unlocked managers' bonuses.</summary>
public interface IManagerMultipliersService
{
    float GetTotalProfitsMultiplier();

    float GetTotalProfitsPercent();

    float GetTotalExtraOfflineTime();

    float GetMaxProfitsMultiplier();

    float GetMaxProfitsPercent();

    float GetMaxExtraOfflineTime();
}
