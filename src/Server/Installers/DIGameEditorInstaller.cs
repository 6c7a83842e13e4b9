using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Framework;

namespace Cafe.Server.Installers;

public sealed class DIGameEditorInstaller : IInstaller
{
    private readonly GameEditorSettings _settings;

    public DIGameEditorInstaller(GameEditorSettings settings)
    {
        _settings = settings;
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(_settings).AsSelf();
    }
}
