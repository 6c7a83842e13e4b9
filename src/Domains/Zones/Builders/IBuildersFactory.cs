/*
 * Makes a builder controller from a variant name, and declares the result as never null.
 */
namespace Cafe.Domains.Zones.Builders;

internal interface IBuildersFactory
{
    BuilderController Create(string variant);
}
