namespace Cafe.Domains.Zones.Builders;

public interface IBuildersEventsListener
{
    void OnBuilderCreated(BuilderController builder);

    void OnBuilderGoToWork(BuilderController builder);

    void OnBuilderGoToRest(BuilderController builder);
}
