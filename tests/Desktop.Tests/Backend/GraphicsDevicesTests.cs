/*
 * Tests how a graphics card is detected, using a temporary folder in place of the system's device
 * paths. Each case creates the render folder, a render device or a driver device as its flags say,
 * then asks GraphicsDevices.Present about those two paths. Plain empty files serve as devices.
 */
using Cafe.Engine.Raylib.Window;

namespace Cafe.Desktop.Tests.Backend;

public sealed class GraphicsDevicesTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("cafe-devices-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Theory]
    [InlineData("no render folder, no driver device", false, false, false, false)]
    [InlineData("an empty render folder", true, false, false, false)]
    [InlineData("a render device", true, true, false, true)]
    [InlineData("the proprietary driver's device alone", false, false, true, true)]
    public void A_card_is_present_when_a_render_device_or_the_driver_device_exists(
        string machine, bool renderFolder, bool renderDevice, bool driverDevice, bool expected)
    {
        var render = Path.Combine(_root, "dri");
        var driver = Path.Combine(_root, "nvidia0");
        if (renderFolder)
        {
            Directory.CreateDirectory(render);
        }

        if (renderDevice)
        {
            // WriteAllText does not create folders, so a case with a render device must also set
            // the render folder flag.
            File.WriteAllText(Path.Combine(render, "renderD128"), string.Empty);
        }

        if (driverDevice)
        {
            File.WriteAllText(driver, string.Empty);
        }

        Assert.True(expected == GraphicsDevices.Present(render, driver), machine);
    }
}
