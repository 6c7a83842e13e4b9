/*
 * Pairs a built plot's id with whether its crop is chosen.
 */
namespace Cafe.Domains.LiveOps.Notifications;

public readonly record struct ProblemPlot(string Id, bool HasCropType);
