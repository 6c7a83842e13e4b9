/*
 * Pairs an event's fixed definition with the times of one run.
 */
namespace Cafe.Domains.LiveOps.RotatingEvents;

public sealed record RotatingEventModel(RotatingEventStaticModel StaticModel, RotatingEventDynamicModel DynamicModel);
