/*
 * Keys each tier's display prices; the price service defaults to EUR.
 */
namespace Cafe.UI.Services;

public enum eCurrency
{
    EUR = 0,
    USD = 1,
}
