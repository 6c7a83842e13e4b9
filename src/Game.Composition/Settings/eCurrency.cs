/*
 * Currencies the balance settings can name, with explicitly fixed numeric values.
 */
namespace Cafe.Game.Composition.Settings;

#pragma warning disable CA1707, IDE1006 // The designer data's own spelling.
public enum eCurrency
{
    EUR = 0,
    USD = 1,
}
#pragma warning restore CA1707, IDE1006
