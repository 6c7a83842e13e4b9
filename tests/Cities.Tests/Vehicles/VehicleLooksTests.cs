/*
 * Holds the random choice of a vehicle look and the shipped content to the same numbering, 01 up
 * to the configured count. One test draws a suffix with the roll forced to either extreme, through
 * a loader that throws, so the draw has to work without loading a template; the other walks the
 * real settings and looks for the files.
 */
using Cafe.Domains.Cities.Vehicles;
using Cafe.Engine.Randomness;

namespace Cafe.Domains.Cities.Tests.Vehicles;

public sealed class VehicleLooksTests
{

    private static VehicleVisualPrefabsService Looks(int count, bool highest) =>
        new(new VehiclesSettings { vehicleVisuals = new VehicleVisualSettings { prefabsFolder = "templates/vehicles/looks", prefabPrefix = "Car_", prefabsCount = count } },
            (_, _, _) => throw new InvalidOperationException("no loader needed"), new ScriptedRandom { Roll = highest ? int.MaxValue : int.MinValue });

    [Theory]
    [InlineData(4, true, "04")]
    [InlineData(4, false, "01")]
    [InlineData(1, true, "01")]
    [InlineData(12, true, "12")]
    public void Every_look_of_the_collection_can_be_drawn_the_last_included(int count, bool highest, string suffix) =>
        Assert.Equal(suffix, Looks(count, highest).RandomLookSuffix());

    [Fact]
    public void The_content_names_a_template_for_every_look_it_counts()
    {
        var content = Cafe.Core.Content.CoreContent.NextToProgram();
        var settings = VehiclesSettings.Load(content);

        for (var i = 1; i <= settings.vehicleVisuals.prefabsCount; i++)
        {
            // Two digits, as in the drawn suffixes: look 4 is sought as the prefix, then 04, then
            // .json.
            var path = settings.vehicleVisuals.prefabsFolder + "/" + settings.vehicleVisuals.prefabPrefix + i.ToString("00", System.Globalization.CultureInfo.InvariantCulture) + ".json";
            Assert.True(File.Exists(content.Resolve(path)), path);
        }
    }
}
