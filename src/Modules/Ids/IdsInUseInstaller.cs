using Autofac;
using Cafe.Engine.Composition;
using Cafe.Modules.Save;

namespace Cafe.Modules.Ids;

/// <summary>Makes every load of the save raise the run-time id counter past the ids in use; without a save bound it does nothing.</summary>
public sealed class IdsInUseInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterDecorator<IdsInUseSaveService, ISaveService>();
    }
}
