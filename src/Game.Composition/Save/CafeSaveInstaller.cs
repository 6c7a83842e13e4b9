/*
 * Wires the save pipeline: the core save for the cafe's root, the services that generate, check
 * and load that root, and decorators around the save service and the improvements events. Single
 * instances matter here, because several of these services work together through shared state
 * objects.
 */
using Autofac;
using Cafe.Core.Content;
using Cafe.Engine.Composition;
using Cafe.Engine.Storage;
using Cafe.Modules.Save;

namespace Cafe.Game.Composition.Save;

/// <summary>The cafe's save over its root, in place of the shell's null save: settings, secrets, generator and load service.</summary>
public sealed class CafeSaveInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new SaveCoreInstaller<CafeGamePersistentModel>().Install(builder);
        builder.Register(_ => new SaveSettings()).SingleInstance().PreserveExistingDefaults();
        // Runs when the secrets are first resolved, since the content root comes from CoreContent.
        builder.Register(c => SaveSecretsLoader.Load(c.Resolve<CoreContent>().RootPath, Environment.GetEnvironmentVariable))
            .SingleInstance()
            .PreserveExistingDefaults();
        builder.RegisterType<FileOperations>().As<IFileOperations>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<CafePersistentModelGeneratorService>().As<IPersistentModelGeneratorService<CafeGamePersistentModel>>().SingleInstance();
        builder.RegisterType<CafeSaveModelCheck>().As<ISaveModelCheck<CafeGamePersistentModel>>().SingleInstance();
        builder.RegisterType<CafeSaveRecords>().SingleInstance();
        builder.RegisterType<CafeStaffSaveRecords>().SingleInstance();
        builder.RegisterType<CandidateNews>().SingleInstance();
        // Shared on purpose: the load service raises IsRestoring, and the generator reads it to
        // return the root untouched.
        builder.RegisterType<CafeSaveRestoreState>().SingleInstance();
        builder.RegisterDecorator<RestoringSaveService, ISaveService>();
        // Both registrations give one object, so a purchase acts on the same batch that
        // BatchedSaveService checks.
        builder.RegisterType<PurchaseSaveBatch>().AsSelf().As<Cafe.Domains.Economy.Purchases.Secondary.IPurchaseSaveScope>().SingleInstance();
        // Autofac applies decorators in registration order, so this one is outermost and a held
        // save does not reach RestoringSaveService.
        builder.RegisterDecorator<BatchedSaveService, ISaveService>();
        builder.RegisterDecorator<RestoringImprovementsEvents, Cafe.Domains.Economy.Improvements.Primary.IImprovementsEventsEmitter>();
        builder.RegisterType<FinishedEventCleanup>().SingleInstance();
        builder.RegisterType<CafePersistentModelLoadService>().SingleInstance();
        // AutoActivate builds it with the container, without anyone having to resolve it.
        builder.RegisterType<SaveOnQuit>().SingleInstance().AutoActivate();
    }
}
