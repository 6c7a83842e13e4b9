namespace Cafe.Domains.LiveOps.Notifications;

internal readonly record struct ProblemEmployeeZone(object Zone, string Id, int MaxEmployees);
