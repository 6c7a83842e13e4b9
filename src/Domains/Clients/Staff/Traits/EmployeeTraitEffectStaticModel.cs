namespace Cafe.Domains.Clients.Staff.Traits;

/// <summary>What a trait does: its id is the bonus id the employee carries.</summary>
public sealed record EmployeeTraitEffectStaticModel(string Id, string LocalizationKey, string Icon);
