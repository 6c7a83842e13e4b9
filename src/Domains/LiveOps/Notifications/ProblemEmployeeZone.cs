namespace Cafe.Domains.LiveOps.Notifications;

public readonly record struct ProblemEmployeeZone(object Zone, string Id, int MaxEmployees);
