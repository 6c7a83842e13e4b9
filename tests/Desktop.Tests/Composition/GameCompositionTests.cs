/*
 * Starts the program's core with the installers and tasks that the real program uses, then asks
 * the container for one service after another to see which implementation answers. A headless host
 * takes the place of the window, and the options come from the real parser, so the wiring runs
 * from command line to kernel. A missing or replaced registration shows up here as a failed
 * resolve or a wrong type.
 */
using Autofac;
using Cafe.Core.Assets;
using Cafe.Core.Boot;
using Cafe.Core.Content;
using Cafe.Core.Globals;
using Cafe.Core.Ids;
using Cafe.Core.Utilities;
using Cafe.Desktop.CommandLine;
using Cafe.Desktop.Composition;
using Cafe.Desktop.Running;
using Cafe.Engine.Hosting;
using Cafe.Engine.Storage;
using Cafe.Modules.Currency;
using Cafe.Modules.CoreTasks;
using Cafe.Server.GameData;

namespace Cafe.Desktop.Tests.Composition;

/// <summary>The program's own composition, booted in-process without a server: what the domains find installed.</summary>
public sealed class GameCompositionTests
{
    [Fact]
    public void The_program_installs_the_asset_chain_globals_ids_colours_and_the_core_tasks_services()
    {
        using var temp = new TempFolder();
        var folder = temp.File("data");
        var options = CommandLineParser.Parse(["--headless", "--data-dir", folder, "--server", "http://127.0.0.1:9/"]).Options!;
        var dataFolder = new DataFolder(folder);
        using var host = new HeadlessHost(new RecordingLog(), TimeProvider.System);
        var content = CoreContent.NextToProgram();
        // The endpoint is marked as not embedded, so it stands for a server outside the program at
        // the address given above.
        var installers = DesktopProgram.GameInstallers(options, dataFolder, new GameServerEndpoint(options.Server!, IsEmbedded: false), content);
        // The program's list leaves the host to its caller, so the headless one is added before
        // the boot reads the list.
        installers.Add(new HeadlessInstaller(host));

        // Being declared last, the boot is disposed first, while its host and data folder still
        // exist.
        using var boot = CoreBoot.Start(host, content, installers, DesktopProgram.RegisterTasks);
        var container = boot.Container;

        Assert.Equal("A small cafe that keeps brewing while you are away.", container.Resolve<IAssetProvider>().ProvideResourceByName<string>("about")?.Trim());
        // An unknown resource name gives null instead of throwing.
        Assert.Null(container.Resolve<IAssetProvider>().ProvideResourceByName<string>("no_such_resource"));
        Assert.IsType<GameDataBundleCatalog>(container.Resolve<IBundleCatalog>());
        Assert.Equal(4, container.Resolve<IGlobalsSystem>().GetInt("HIRE_DRAFT_INITIAL_SLOTS", 4));
        // Only the prefix is checked, since the rest of the id is generated.
        Assert.StartsWith("car_0_", container.Resolve<DynamicIdsGeneratorUseCases>().GenerateId("car"), StringComparison.Ordinal);
        Assert.NotEqual(Cafe.Engine.Rendering.Color.White, container.Resolve<IColorLibrary>().GetAssociatedColor("VERDE_MEDIO"));
        Assert.IsType<AnalyticsResourceEventSink>(container.Resolve<IResourceEventSink>());
        Assert.IsType<LocalConsentService>(container.Resolve<IConsentService>());
        Assert.IsType<LocalCrashReportService>(container.Resolve<ICrashReportService>());
        Assert.IsType<TextTablesLanguageSelection>(container.Resolve<ILanguageSelection>());
        // The container and the kernel must hold the very same model; two equal copies would drift
        // apart once one of them is filled.
        Assert.Same(container.Resolve<IGameStaticModel>(), boot.Kernel.gameData);
        Assert.NotNull(boot.Kernel.player);
    }
}
