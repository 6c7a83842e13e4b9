/*
 * Checks that the globals are read live from the game data model that the login fills. The
 * container is built from the two real installers plus the instances of the test fixture, and the
 * globals system is resolved while the table has not been filled yet. The shipped globals.json is
 * then set into the model, and the values must show through the globals system resolved earlier.
 * That order is the point of the test: a globals system that copied the table on creation would
 * fail it.
 */
using Autofac;
using Cafe.Core.Globals;
using Cafe.Engine.Logging;
using Cafe.Game.Composition;
using Cafe.Game.MainLoop;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;
using Cafe.Server.GameData;
using Cafe.Server.Installers;
using Cafe.Server.Json;

namespace Cafe.Game.Composition.Tests;

public class CafeProjectInstallerTests
{
    [Fact]
    public void The_globals_read_the_game_datas_table_as_the_login_fills_it()
    {
        var data = new TestGameData();
        var builder = new ContainerBuilder();
        builder.RegisterInstance<IJsonSystem>(data.Json);
        builder.RegisterInstance(data.Services.Signer);
        builder.RegisterInstance(data.Services.Analytics);
        builder.RegisterInstance(data.Services.Store);
        builder.RegisterInstance<ILog>(data.Log);
        new DIGameDataInstaller().Install(builder);
        new CafeProjectInstaller().Install(builder);
        builder.RegisterType<GlobalsSystem>().As<IGlobalsSystem>().SingleInstance();
        using var container = builder.Build();

        var model = container.Resolve<CafeGameStaticModel>();
        var globals = container.Resolve<IGlobalsSystem>();
        // The key is missing at this point, so the value 4 found below can come only from the file
        // set into the model afterwards.
        Assert.False(globals.HasKey("HIRE_DRAFT_INITIAL_SLOTS"));

        // The login reads the bundle into the shared model after the container is built.
        model.Set(model, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "gamedata", "globals.json")));

        // Both service types must lead to one instance; with two models, filling one would leave
        // readers of the other on an unfilled table.
        Assert.Same(model, container.Resolve<IGameStaticModel>());
        Assert.Equal(4, globals.GetInt("HIRE_DRAFT_INITIAL_SLOTS"));
        Assert.Equal(8f, globals.GetFloat("CONSUME_PRODUCTS_TIME"));
        Assert.Null(container.Resolve<GameSystemHolder>().Current);
    }
}
