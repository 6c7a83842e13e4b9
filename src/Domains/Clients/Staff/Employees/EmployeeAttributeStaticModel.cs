namespace Cafe.Domains.Clients.Staff.Employees;

/// <summary>One movement or carry attribute, the same for every employee.</summary>
public sealed record EmployeeAttributeStaticModel(string Id, float Value);
