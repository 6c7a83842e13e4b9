using Autofac;
using Cafe.Core.Content;
using Cafe.Core.Utilities;
using Cafe.Engine.Composition;

namespace Cafe.Core.Installers;

/// <summary>The game's named colours, from the content set, as one shared library.</summary>
public sealed class ColorLibraryInstaller : IInstaller
{
    public const string ColorsPath = "core/colors.json";

    private readonly ColorLibrary _library;

    public ColorLibraryInstaller(ColorLibrary library)
    {
        _library = library ?? throw new ArgumentNullException(nameof(library));
    }

    /// <summary>Reads the library from the content set; a broken file fails the start, naming it.</summary>
    public static ColorLibraryInstaller FromContent(CoreContent content)
    {
        ArgumentNullException.ThrowIfNull(content);
        return new ColorLibraryInstaller(content.Read<ColorLibrary>(ColorsPath));
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(_library).AsSelf().As<IColorLibrary>();
    }
}
