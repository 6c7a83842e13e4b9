namespace Cafe.Domains.LiveOps.Notifications;

public readonly record struct ProblemPlot(object Zone, bool HasCropType);
