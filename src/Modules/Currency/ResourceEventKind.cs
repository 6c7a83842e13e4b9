/*
 * Tells whether a resource event reports a gain or a spend.
 */
namespace Cafe.Modules.Currency;

public enum ResourceEventKind
{
    Addition,
    Substraction,
}
