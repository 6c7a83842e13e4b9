/*
 * Pairs a resource id with a quantity, for pack rewards and both sides of an exchange.
 */
namespace Cafe.LocalServer.GameData;

internal readonly record struct ResourceAmount(string Resource, int Amount);
