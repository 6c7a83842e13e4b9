/*
 * Covers how clients enter the cafe: the arrival timer of the clients system, the spawn use case
 * and the data provider that reads rates, speed and named scene points. Most tests adjust the
 * globals or the scene first, then build or query the system and call Initialize before ticking
 * it. Others read the shipped content files to confirm that the keys and names the code looks up
 * exist there. The last one uses a bare scene world with no cafe, to follow the entry point
 * through changes to its object.
 */
using System.Numerics;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Installer;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Services;
using Cafe.Domains.Clients.UseCases;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Game.Tests.Fixtures;
using Newtonsoft.Json.Linq;

namespace Cafe.Domains.Clients.Tests.Client;

public class ClientsSystemTests
{
    private readonly SettableGlobals _globals = new();

    public ClientsSystemTests()
    {
        // These are defaults for the whole class; a test that needs another rate or a missing key
        // changes the globals before it builds its cafe.
        _globals.Floats[ClientsDataProvider.CLIENT_PER_MINUTE] = 10f;
        _globals.Floats[ClientsDataProvider.CLIENT_MOVEMENT_SPEED] = 1.25f;
    }

    private PeopleCafe Cafe() => PeopleCafe.Create(builder =>
        TestCounterSide.Register(builder, new SettableBonuses(), _globals, b => new ClientsInstaller().Install(b)));

    /// <summary>
    /// The interval is 60 divided by the rate, and time must exceed it. At 10 per minute it is 6
    /// seconds: the first tick of 6 only equals it, the second makes 12 and spawns, and the timer
    /// restarts at zero, giving 2 clients from four ticks. At 12 per minute it is 5 seconds: a tick
    /// of 30 yields one client with no catching up, and 4.9 more is not enough. Zero and negative
    /// rates bring nobody.
    /// </summary>
    [Theory]
    [InlineData(10f, new[] { 6f, 6f, 6f, 6f }, 2)]
    [InlineData(12f, new[] { 30f }, 1)]
    [InlineData(12f, new[] { 30f, 4.9f }, 1)]
    [InlineData(0f, new[] { 100f }, 0)]
    [InlineData(-3f, new[] { 100f }, 0)]
    public void Clients_arrive_once_more_than_the_interval_has_passed(float perMinute, float[] ticks, int arrived)
    {
        _globals.Floats[ClientsDataProvider.CLIENT_PER_MINUTE] = perMinute;
        using var cafe = Cafe();
        var clients = cafe.Resolve<IClientsSystem>();
        clients.Initialize();

        foreach (var tick in ticks)
        {
            clients.Tick(tick);
        }

        Assert.Equal(arrived, clients.Clients.Count);
        Assert.All(clients.Clients, c => Assert.True(c.IsInWorld));
    }

    [Fact]
    public void A_client_appears_at_the_spawn_point_with_the_clients_speed_and_leaves_the_registry_when_removed()
    {
        using var cafe = Cafe();
        // The spawn point is moved before the client is spawned, so the client's position shows
        // that the scene object was read and not a fixed value.
        cafe.Resolve<SceneWorld>().Find(ClientsDataProvider.SpawnPointName)!.Transform.Position = new Vector3(3f, 0f, -9f);
        var clients = cafe.Resolve<IClientsSystem>();
        clients.Initialize();

        var client = cafe.Resolve<ClientsSpawnUseCases>().SpawnClient()!;

        Assert.True(clients.TryGetClient(client.Id, out var found));
        Assert.Same(client, found);
        Assert.Equal(new Vector3(3f, 0f, -9f), client.CafeView!.Transform.Position);
        Assert.Equal(1.25f, client.CafeView.movementSpeed);
        // A client is in the registry at this moment, so the empty result shows that present
        // clients are not written to the save.
        Assert.Empty(clients.GenerateSaveModel());

        clients.RemoveClient(client);
        Assert.False(clients.TryGetClient(client.Id, out _));
    }

    [Fact]
    public void The_first_city_s_clients_appear_on_the_sidewalk()
    {
        using var cafe = Cafe();

        Assert.Equal(new Vector3(-12f, 0f, -7.9f), cafe.Resolve<IClientsSystem>().SpawnPoint);
        Assert.DoesNotContain(cafe.Log.Errors, e => e.Contains(ClientsDataProvider.SpawnPointName, StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_spawn_point_or_arrival_rate_is_reported_once_and_has_a_fallback()
    {
        _globals.Floats.Remove(ClientsDataProvider.CLIENT_PER_MINUTE);
        using var cafe = Cafe();
        // Renaming the object is enough to make the spawn point missing, because it is found by
        // name.
        cafe.Resolve<SceneWorld>().Find(ClientsDataProvider.SpawnPointName)!.Name = "Somewhere else";
        var clients = cafe.Resolve<IClientsSystem>();
        clients.Initialize();

        // At the fallback rate of 10 the interval is 6 seconds, so the seventh tick spawns a
        // client. The rate is needed on many ticks, yet its message may appear just once.
        for (var i = 0; i < 10; i++)
        {
            clients.Tick(1f);
        }

        Assert.Equal(10f, clients.ClientsPerMinute);
        Assert.Equal(Vector3.Zero, clients.SpawnPoint);
        Assert.Single(cafe.Log.Entries, e => e.Message.Contains("could not get ClientsPerMinute, using fallback value = 10", StringComparison.Ordinal));
        Assert.Single(cafe.Log.Errors, e => e.Contains(ClientsDataProvider.SpawnPointName, StringComparison.Ordinal));
    }

    [Fact]
    public void A_global_the_road_needs_that_the_game_data_lacks_is_named_at_start()
    {
        // Unlike the arrival rate, the missing speed is expected as an error naming the global,
        // logged when the use cases initialize.
        _globals.Floats.Remove(ClientsDataProvider.CLIENT_MOVEMENT_SPEED);
        using var cafe = Cafe();

        cafe.Resolve<ClientsGameUseCases>().Initialize();

        Assert.Contains(cafe.Log.Errors, e => e.Contains("global " + ClientsDataProvider.CLIENT_MOVEMENT_SPEED, StringComparison.Ordinal));
    }

    [Fact]
    public void The_content_s_globals_give_every_value_the_road_needs()
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "gamedata", "globals.json"));
        var globals = (JObject)JObject.Parse(text)["globals"]!;

        // The arrival rate is appended so that it is checked together with the required keys.
        Assert.All(ClientsGlobals.Required.Append(ClientsDataProvider.CLIENT_PER_MINUTE), key => Assert.NotNull(globals[key]));
        // The raw JSON check is repeated through the game data model, so the key must also survive
        // the game's own parsing.
        Assert.NotNull(new TestGameData(text).Model.GetGlobal(ClientsDataProvider.CLIENT_PER_MINUTE));
    }

    [Fact]
    public void Every_shipped_city_view_holds_the_entry_point_walking_clients_head_for()
    {
        var views = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "templates", "cities"), "CityView_*.json");

        // Assert.All passes on an empty list, so a wrong folder or file pattern would go unnoticed
        // without this check.
        Assert.NotEmpty(views);
        Assert.All(views, view => Assert.Contains(
            JObject.Parse(File.ReadAllText(view)).Descendants().OfType<JProperty>(),
            p => p.Name == "name" && (string?)p.Value == ClientsDataProvider.EntryPointName));
    }

    [Fact]
    public void The_entry_point_follows_its_object_moved_renamed_destroyed_and_replaced()
    {
        var log = new RecordingLog();
        var world = new SceneWorld(new FrameLoop(log), log);
        var scene = world.AddScene("City");
        var data = new ClientsDataProvider(_globals, log, world);
        var view = new SceneObject(scene, "CityView");
        Assert.Null(data.EntryPoint);

        var entry = new SceneObject(view, ClientsDataProvider.EntryPointName);
        entry.Transform.Position = new Vector3(1f, 0f, 2f);
        Assert.Equal(new Vector3(1f, 0f, 2f), data.EntryPoint);

        // The provider has already answered once, so this fails if it keeps the position instead
        // of reading it from the object again.
        entry.Transform.Position = new Vector3(4f, 0f, -3f);
        Assert.Equal(new Vector3(4f, 0f, -3f), data.EntryPoint);

        entry.Name = "Renamed";
        Assert.Null(data.EntryPoint);
        entry.Name = ClientsDataProvider.EntryPointName;
        Assert.Equal(new Vector3(4f, 0f, -3f), data.EntryPoint);

        // The replacement takes the name while the old object still exists. After the destroy and
        // one frame, the provider must answer with the replacement's position and not hold on to
        // the destroyed object.
        var replacement = new SceneObject(scene, ClientsDataProvider.EntryPointName);
        replacement.Transform.Position = new Vector3(-5f, 0f, 6f);
        entry.Destroy();
        world.Loop.RunFrame(0.02f);
        Assert.Equal(new Vector3(-5f, 0f, 6f), data.EntryPoint);

        // Removing the scene takes the replacement with it, and the answer has to return to null
        // rather than the last known place.
        world.RemoveScene(scene);
        Assert.Null(data.EntryPoint);
    }
}
