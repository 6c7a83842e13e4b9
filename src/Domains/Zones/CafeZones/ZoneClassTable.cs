/*
 * Looks up zone class bindings by exact, case-sensitive controller type in a dictionary filled
 * once by the constructor.
 */
using Cafe.Domains.Zones.Common;

using Cafe.Domains.Zones.Secondary;
namespace Cafe.Domains.Zones.CafeZones;

/// <summary>The bindings by controller type; a later binding of a type replaces an earlier one.</summary>
internal sealed class ZoneClassTable
{
    private readonly Dictionary<string, ZoneClassBinding> _bindings = new(StringComparer.Ordinal);

    public ZoneClassTable(IEnumerable<ZoneClassBinding> bindings)
    {
        ArgumentNullException.ThrowIfNull(bindings);
        foreach (var binding in bindings)
        {
            _bindings[binding.ControllerType] = binding;
        }
    }

    /// <summary>
    /// Gives null for a null or unknown type, leaving any fallback to Default to the caller.
    /// </summary>
    public ZoneClassBinding? Find(string controllerType) =>
        controllerType == null ? null : _bindings.GetValueOrDefault(controllerType);

    /// <summary>
    /// Throws KeyNotFoundException unless a binding for the default type was passed in.
    /// </summary>
    public ZoneClassBinding Default => _bindings[ZoneControllerTypes.Default];
}
