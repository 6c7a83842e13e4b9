namespace Cafe.Domains.LiveOps.Notifications;

internal readonly record struct ProblemPlot(object Zone, bool HasCropType);
