namespace Cafe.Domains.LiveOps.RotatingEvents;

internal sealed record RotatingEventModel(RotatingEventStaticModel StaticModel, RotatingEventDynamicModel DynamicModel);
