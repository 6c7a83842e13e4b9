/*
 * Loads a city while the scene finder returns null for every tag, and checks that InitializeScene
 * fails with an InvalidDataException whose message tells which scene and tag to look at.
 */
using Cafe.Domains.Cities.Module;
using Cafe.Engine.Logging;
using Cafe.Server.Framework;

namespace Cafe.Domains.Cities.Tests;

public sealed class CityViewMissingTests
{
    [Fact]
    public async Task A_city_scene_without_its_view_fails_its_load_and_names_the_scene_and_the_tag()
    {
        var ports = new FakeCityPorts().With("CAFE_01");
        // The same fake serves all the ports; only the finder differs, so the missing view is what
        // fails the load.
        var system = new CitySystem(ports, ports, ports, model => new CityController(model, ports, ports, ports, ports, new RecordingLog(), new NoViews()), new RecordingLog());
        system.Initialize();

        var error = await Assert.ThrowsAsync<InvalidDataException>(() => system.FindCity(1)!.InitializeScene());

        // The scene is called scene_CAFE_01, so the id is found inside the scene's name too.
        Assert.Contains("CAFE_01", error.Message, StringComparison.Ordinal);
        Assert.Contains("CityView", error.Message, StringComparison.Ordinal);
    }

    private sealed class NoViews : ISceneFinderService
    {
        public T? FindImplementationWithTag<T>(string tag, bool inject)
            where T : class => null;
    }
}
