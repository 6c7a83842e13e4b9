using Cafe.Domains.Zones.CafeZones;

namespace Cafe.Domains.Production.Counter;

/// <summary>The counter is an employee zone: its baristas are employees assigned to it, each placed at a desk.</summary>
internal sealed class CounterZoneModel(string id, CafeZoneStaticModel template) : EmployeeZoneModel(id, template);
