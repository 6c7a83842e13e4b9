/*
 * Prepares a ServerLinkHarness for store tests in two stages. Register has the shape of the
 * harness's extra callback and adds the user, game data, packs and device identity while the
 * container is being built. Start then initialises the store on the finished harness.
 */
using Autofac;
using Cafe.Engine.Randomness;
using Cafe.Server.GameData;
using Cafe.Server.Installers;
using Cafe.Server.Platform;
using Cafe.Server.Store;
using Cafe.Server.Tests.Support;
using Cafe.Server.Users;

namespace Cafe.Server.Tests.Store;

/// <summary>The store layers over the local store, with two packs, in the headless host.</summary>
public static class StoreFixture
{
    public static readonly InAppStaticModel Gems = new() { id = "gems_small", sku = "cafe.gems.small", code = "gems", pseudoprice = 199, resource1 = "gems", amount1 = 100 };

    public static readonly InAppStaticModel Starter = new() { id = "gems_starter", sku = "cafe.gems.starter", code = "gems", pseudoprice = 99, resource1 = "gems", amount1 = 150, resource2 = "coins", amount2 = 1000, resource3 = "-" };

    public static void Register(ContainerBuilder builder)
    {
        builder.RegisterType<UserModel>().AsSelf().SingleInstance();
        new DIGameDataInstaller().Install(builder);
        // A fixed seed gives the same sequence of random values in each run.
        builder.RegisterInstance(new SeededRandom(7)).As<IRandom>();
        // The catalogue is registered as a function that returns the same two shared instances on
        // each call, so a test that changed one would affect later tests.
        builder.RegisterInstance<Func<IEnumerable<InAppStaticModel>>>(() => [Gems, Starter]);
        builder.Register(c => new LocalDeviceIdentity(c.Resolve<Cafe.Engine.Storage.IKeyValueStore>(), c.Resolve<IRandom>())).As<IDeviceIdentity>().SingleInstance();
        new DIInAppInstaller().Install(builder);
    }

    public static ServerLinkHarness Start(ServerLinkHarness link)
    {
        // The native layer is initialised before the in-app system; keep this order. The harness
        // is returned so that building and starting it fit in one expression.
        link.Resolve<INativeInAppSystem>().Initialize();
        link.Resolve<IInAppSystem>().Initialize();
        return link;
    }
}
