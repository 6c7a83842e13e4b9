namespace Cafe.Game.StaticData;

/// <summary>Holds no constants: the currency names belong to the economy.</summary>
public static class CafeCurrencyConstants
{
}
