using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Loop;
using Cafe.Template.Installers;

namespace Cafe.Desktop.TemplateSample;

/// <summary>The template's systems, their sample screen and (in debug builds) the developer overlay, opened by "--template-sample".</summary>
public sealed class TemplateSampleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new DIWarehousesInstaller().Install(builder);
        new DIBuildingServiceInstaller().Install(builder);
        new DIChestsInstaller().Install(builder);
        new DIInventoryServiceInstaller().Install(builder);
        new DITemplateSampleSystemsInstaller().Install(builder);
        new DITemplateSampleInstaller().Install(builder);
#if DEBUG
        new DIDebugEditorInstaller().Install(builder);
#endif
        builder.RegisterFrameListener<TemplateSampleStarter>(FramePhase.Tickables);
    }
}
