/*
 * Reads the cars' pool and look settings and refuses content lacking a pool prefab, a looks folder
 * or at least one look, so code that receives the settings need not check these again.
 */
using Cafe.Core.Content;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>The designer's settings of the cars, read once from the content set.</summary>
internal sealed class VehiclesSettings
{
    public const string Path = "templates/vehicles/settings.json";

    public VehiclePoolSettings vehiclePoolSettings = new();
    public VehicleVisualSettings vehicleVisuals = new();

    /// <summary>
    /// Each call reads and checks the content again; sharing one object is left to the container's
    /// single registration.
    /// </summary>
    public static VehiclesSettings Load(CoreContent content)
    {
        ArgumentNullException.ThrowIfNull(content);
        var settings = content.Read<VehiclesSettings>(Path);
        if (string.IsNullOrEmpty(settings.vehiclePoolSettings.prefab))
        {
            throw new InvalidDataException(Path + ": vehiclePoolSettings.prefab is required");
        }

        // An omitted count stays at the field's default of 0 and is refused too.
        if (settings.vehicleVisuals.prefabsCount < 1 || string.IsNullOrEmpty(settings.vehicleVisuals.prefabsFolder))
        {
            throw new InvalidDataException(Path + ": vehicleVisuals needs a prefabsFolder and a prefabsCount of at least 1");
        }

        return settings;
    }
}
