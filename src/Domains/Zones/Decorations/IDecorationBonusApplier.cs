namespace Cafe.Domains.Zones.Decorations;

public interface IDecorationBonusApplier
{
    void EnableBonus(DecorationController decoration);

    void DisableBonus(DecorationController decoration);
}
