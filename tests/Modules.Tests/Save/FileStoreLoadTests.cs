/*
 * Plays one player on one device twice against a local server. The first session logs in, changes
 * the save and forces it to the server; the local file is then deleted, and a second session logs
 * in and must load the same progress. The recorded commands show by which way the copy came.
 */
using Autofac;
using Cafe.Engine.Storage;
using Cafe.Modules.Save;
using Cafe.Server.Login;
using Cafe.Server.Tests.Support;
using Cafe.Server.Users;

namespace Cafe.Modules.Tests.Save;

/// <summary>A returning player whose device lost its save file, through the real login, call engine and local server.</summary>
public sealed class FileStoreLoadTests
{
    [Fact]
    public async Task The_login_names_the_server_copy_and_the_file_store_serves_it_to_a_device_without_a_file()
    {
        await using var server = await LocalServerFixture.StartAsync();
        // Both sessions use this folder, so whatever else the first one stored there is still
        // present for the second.
        var dataRoot = Path.Combine(server.DataDirectory, "device");
        string idUser;
        long savedAt;
        using (var before = ServerSaveDevice.Create(server, dataRoot))
        {
            ServerSaveDevice.LogIn(before);
            idUser = before.Resolve<UserModel>().id_user;
            var save = before.Resolve<SaveService<TestGameModel>>();
            save.Initialize();
            save.PersistentModel!.cityLevel = 9;
            save.PersistentModel.counters["cups"] = 41;
            var reports = new RecordingSaveListener();
            save.ForceSaveInRemote(reports);
            // The forced save reports twice; the frame limit ends the wait if a report never
            // comes.
            before.RunUntil(() => reports.Reports.Count == 2, maxFrames: 2000, realNetwork: true);
            Assert.Equal(["save finished", "save finished"], reports.Reports);
            savedAt = save.LastModelSerialized!.timestamp;
        }

        // Deleted only after the first session is disposed, so that session cannot write the file
        // again.
        File.Delete(Path.Combine(dataRoot, "Save", "LocalSave.json"));

        using var after = ServerSaveDevice.Create(server, dataRoot);
        // Login comes before Load, since it brings the data_save_time checked below.
        ServerSaveDevice.LogIn(after);
        var user = after.Resolve<UserModel>();
        var load = after.Resolve<SaveService<TestGameModel>>();
        load.Initialize();
        var loadReports = new RecordingSaveListener();
        load.Load(loadReports);
        after.RunUntil(() => loadReports.Reports.Count == 1, maxFrames: 2000, realNetwork: true);

        Assert.Equal(idUser, user.id_user);
        Assert.Equal(savedAt, user.data_save_time);
        Assert.Equal(["load finished"], loadReports.Reports);
        Assert.Equal(9, load.PersistentModel!.cityLevel);
        Assert.Equal(41, load.PersistentModel.counters["cups"]);
        Assert.Equal(savedAt, load.PersistentModel.timestamp);
        // Without this command the copy did not come through the load call, which leaves the file
        // store.
        Assert.DoesNotContain("Save/LoadData", after.Recorded.Commands);
    }
}
