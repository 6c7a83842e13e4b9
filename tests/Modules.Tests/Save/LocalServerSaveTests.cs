using Autofac;
using Cafe.Engine.Storage;
using Cafe.Modules.Save;
using Cafe.Server.Login;
using Cafe.Server.Tests.Support;
using Cafe.Server.Users;

namespace Cafe.Modules.Tests.Save;

/// <summary>The save's server copy through the real call engine and the real local server.</summary>
public sealed class LocalServerSaveTests
{
    [Fact]
    public async Task A_forced_save_reaches_the_server_and_a_player_without_a_local_file_gets_it_back()
    {
        await using var server = await LocalServerFixture.StartAsync();
        using var first = ServerSaveDevice.Create(server, Path.Combine(server.DataDirectory, "device-a"));
        ServerSaveDevice.LogIn(first);
        var save = first.Resolve<SaveService<TestGameModel>>();
        save.Initialize();
        save.PersistentModel!.cityLevel = 7;
        save.PersistentModel.items = ["espresso machine"];
        var saveReports = new RecordingSaveListener();
        save.ForceSaveInRemote(saveReports);
        first.RunUntil(() => saveReports.Reports.Count == 2, maxFrames: 2000, realNetwork: true);
        Assert.Equal(["save finished", "save finished"], saveReports.Reports);
        var savedAt = save.LastModelSerialized!.timestamp;

        // The same player on a device without the file: the login reply's newest server copy time
        // sends the load to the file store, which holds nothing here, and then to "/Save/LoadData".
        using var second = ServerSaveDevice.Create(server, Path.Combine(server.DataDirectory, "device-b"));
        second.Resolve<Cafe.Server.Networking.CoreServerSettings>().session = first.Resolve<Cafe.Server.Networking.CoreServerSettings>().session;
        second.Resolve<Cafe.Server.Time.ServerTimeController>().ServerReferenceTime = savedAt;
        var user = second.Resolve<UserModel>();
        user.id_user = first.Resolve<UserModel>().id_user;
        user.data_save_time = savedAt;
        var load = second.Resolve<SaveService<TestGameModel>>();
        load.Initialize();
        var loadReports = new RecordingSaveListener();
        load.Load(loadReports);
        second.RunUntil(() => loadReports.Reports.Count == 1, maxFrames: 2000, realNetwork: true);

        Assert.Equal(["load finished"], loadReports.Reports);
        Assert.Equal(7, load.PersistentModel!.cityLevel);
        Assert.Equal(["espresso machine"], load.PersistentModel.items);
    }
}
