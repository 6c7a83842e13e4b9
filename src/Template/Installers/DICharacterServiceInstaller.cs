using Autofac;
using Cafe.Engine.Composition;
using Cafe.Template.Buildings;
using Cafe.Template.Characters;

namespace Cafe.Template.Installers;

/// <summary>The character factory, and the main character as the receiver of construction experience.</summary>
public sealed class DICharacterServiceInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<CharacterFactory>().As<ICharacterFactory>().SingleInstance();
        builder.RegisterType<MainCharacterExperience>().As<IMainCharacterExperience>().SingleInstance();
    }
}
