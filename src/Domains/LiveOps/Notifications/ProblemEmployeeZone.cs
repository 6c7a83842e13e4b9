/*
 * Pairs a zone's id with its employee maximum, compared by value.
 */
namespace Cafe.Domains.LiveOps.Notifications;

public readonly record struct ProblemEmployeeZone(string Id, int MaxEmployees);
