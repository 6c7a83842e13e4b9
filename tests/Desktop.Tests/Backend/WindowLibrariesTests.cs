/*
 * Tests which native libraries are loaded ahead of the window, and how. WindowLibraries.For turns
 * a description of the machine into an ordered list of names, so the cases can describe machines
 * with or without Linux, a display, a graphics card or a driver. WindowLibraryPreload.Start then
 * walks such a list on another thread and returns a task with the number loaded. The order
 * matters, since the tests require raylib first and the software driver last.
 */
using Cafe.Engine.Raylib.Native;

namespace Cafe.Desktop.Tests.Backend;

public sealed class WindowLibrariesTests
{
    private const string Debian = "/usr/lib/x86_64-linux-gnu/dri";
    private const string Override = "/opt/mesa/dri";
    private const string Mesa = "libGLX_mesa.so.0";

    /// <summary>
    /// The override is a colon-separated list of folders searched before the installed ones: in the
    /// second case both folders hold the driver and the override's wins. In the last case no folder
    /// holds it, so no driver is listed.
    /// </summary>
    public static TheoryData<string, WindowLibraries.Machine, string?> DriverCases => new()
    {
        { "Mesa installed, no override", Linux(device: false, overridePath: null, Debian), Debian + "/swrast_dri.so" },
        { "the override's folder holds the driver", Linux(device: false, overridePath: "/nowhere:" + Override, Debian, Override), Override + "/swrast_dri.so" },
        { "the override names no driver, the installed one is found", Linux(device: false, overridePath: "/nowhere", Debian), Debian + "/swrast_dri.so" },
        { "no driver anywhere", Linux(device: false, overridePath: null), null },
    };

    [Fact]
    public void Nothing_is_loaded_outside_Linux() =>
        Assert.Empty(WindowLibraries.For(new WindowLibraries.Machine(false, ":0", false, null, [Debian], _ => true)));

    [Fact]
    public void Without_an_X_display_only_raylib_is_loaded()
    {
        // A display name of only blanks counts as no display.
        var names = WindowLibraries.For(new WindowLibraries.Machine(true, " ", false, null, [Debian], _ => true));

        Assert.Equal([WindowLibraries.Raylib], names);
    }

    [Fact]
    public void With_a_graphics_card_the_driver_is_left_to_its_own_loader()
    {
        var names = WindowLibraries.For(Linux(device: true, overridePath: null, Debian));

        Assert.Equal(WindowLibraries.Raylib, names[0]);
        Assert.Contains("libX11.so.6", names);
        Assert.Contains("libGLX.so.0", names);
        Assert.DoesNotContain(Mesa, names);
        Assert.DoesNotContain(names, name => name.EndsWith(WindowLibraries.SoftwareDriver, StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(DriverCases))]
    public void Without_a_graphics_card_Mesa_and_the_software_driver_are_loaded_where_Mesa_would_find_them(
        string machine, WindowLibraries.Machine system, string? driver)
    {
        var names = WindowLibraries.For(system).ToList();

        Assert.True(names.Contains(Mesa), machine);
        var drivers = names.Where(name => name.EndsWith(WindowLibraries.SoftwareDriver, StringComparison.Ordinal)).ToList();
        // The list holds one driver at most, even when several folders have it.
        Assert.Equal(driver is null ? [] : [driver], drivers);
        // The driver is opened by its loader after the vendor library, which comes after the X libraries.
        Assert.True(names.IndexOf(Mesa) > names.IndexOf("libGLX.so.0"), machine);
        if (driver is not null)
        {
            Assert.Equal(names.Count - 1, names.IndexOf(driver));
        }
    }

    [Fact]
    public async Task The_preload_loads_in_order_on_a_thread_of_its_own_and_counts_what_loaded()
    {
        var caller = Environment.CurrentManagedThreadId;
        var seen = new List<(string Name, int Thread)>();

        var loaded = await WindowLibraryPreload.Start(["a", "missing", "b"], name =>
        {
            // The list is filled on the preload's thread and read only after the await, so it
            // needs no lock.
            seen.Add((name, Environment.CurrentManagedThreadId));
            return name != "missing";
        });

        // The missing library is not counted, yet it does not stop the one after it from loading.
        Assert.Equal(2, loaded);
        Assert.Equal(["a", "missing", "b"], seen.Select(entry => entry.Name));
        Assert.All(seen, entry => Assert.NotEqual(caller, entry.Thread));
    }

    [Fact]
    public async Task A_loader_that_throws_fails_the_preload_not_the_process()
    {
        var preload = WindowLibraryPreload.Start(["a"], _ => throw new DllNotFoundException("broken"));

        // The exception is kept in the task and comes out when it is awaited, so a caller that
        // never awaits would not see it.
        var error = await Assert.ThrowsAsync<DllNotFoundException>(() => preload);
        Assert.Equal("broken", error.Message);
    }

    [SkippableFact]
    public async Task The_system_loader_finds_raylib_next_to_the_program_and_skips_a_library_the_machine_lacks()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "raylib's library is loaded by its Linux name here");

        // Without a loader argument the real system loader is used. The second name does not
        // exist, so one of two counts.
        var loaded = await WindowLibraryPreload.Start([WindowLibraries.Raylib, "libcafe-not-installed.so.9"]);

        Assert.Equal(1, loaded);
    }

    private static WindowLibraries.Machine Linux(bool device, string? overridePath, params string[] foldersWithDriver)
    {
        // Only the folders passed in hold a driver, while the installed folders searched stay
        // fixed below. A driver under /opt can therefore be found only through the override.
        var drivers = foldersWithDriver.Select(folder => Path.Combine(folder, WindowLibraries.SoftwareDriver)).ToHashSet();
        return new WindowLibraries.Machine(true, ":99", device, overridePath, ["/usr/lib/x86_64-linux-gnu/dri", "/usr/lib64/dri"], drivers.Contains);
    }
}
