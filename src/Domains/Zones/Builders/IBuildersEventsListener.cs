/*
 * Receives the builder's controller when it is created, goes to work or goes to rest.
 */
namespace Cafe.Domains.Zones.Builders;

internal interface IBuildersEventsListener
{
    void OnBuilderCreated(BuilderController builder);

    void OnBuilderGoToWork(BuilderController builder);

    void OnBuilderGoToRest(BuilderController builder);
}
