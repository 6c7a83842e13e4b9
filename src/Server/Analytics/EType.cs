/*
 * Tells whether a ResourceEvent added to the resource or took from it.
 */
namespace Cafe.Server.Analytics;

public enum EType
{
    Addition = 0,
    Substraction = 1,
}
