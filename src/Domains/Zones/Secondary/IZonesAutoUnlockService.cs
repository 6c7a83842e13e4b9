namespace Cafe.Domains.Zones.Secondary;

/// <summary>The research's automatic unlock, run when a construction ends so that what it opened is unlocked.</summary>
public interface IZonesAutoUnlockService
{
    void UnlockAuto();
}
