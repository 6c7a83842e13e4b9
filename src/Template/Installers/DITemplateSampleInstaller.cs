using Autofac;
using Cafe.Engine.Composition;
using Cafe.Template.Samples;

namespace Cafe.Template.Installers;

/// <summary>The sample screens over the template's systems; install the systems' installers too.</summary>
public sealed class DITemplateSampleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<TemplateSampleScreen>().AsSelf().SingleInstance();
    }
}
