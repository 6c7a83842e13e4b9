/*
 * Switches the bonus of a single decoration on or off.
 */
namespace Cafe.Domains.Zones.Decorations;

internal interface IDecorationBonusApplier
{
    void EnableBonus(DecorationController decoration);

    void DisableBonus(DecorationController decoration);
}
