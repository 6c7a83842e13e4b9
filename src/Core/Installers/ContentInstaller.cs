using Autofac;
using Cafe.Core.Content;
using Cafe.Engine.Composition;

namespace Cafe.Core.Installers;

/// <summary>The content folder the core reads its data from.</summary>
public sealed class ContentInstaller : IInstaller
{
    private readonly CoreContent _content;

    public ContentInstaller(CoreContent content)
    {
        ArgumentNullException.ThrowIfNull(content);
        _content = content;
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(_content).AsSelf();
    }
}
