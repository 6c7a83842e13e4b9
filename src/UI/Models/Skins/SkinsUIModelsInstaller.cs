using Autofac;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Common;
using Cafe.UI.Icons;
using Cafe.UI.Screens.Employees.Widgets;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Skins;

/// <summary>
/// The skins menu's models over the skins' read port (no skins where none is bound), and the employee renderer
/// that the staff screens share, one instance each.
/// </summary>
public sealed class SkinsUIModelsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<NullSkinsUISource>().As<ISkinsUISource>().SingleInstance().IfNotRegistered(typeof(ISkinsUISource));
        builder.Register(c =>
            {
                var icons = c.Resolve<IIconSprites>();
                return new SkinsUIContext(c.Resolve<ISkinsUISource>(), c.Resolve<UIServices>(), c.Resolve<IUIRarityService>(), name => icons.Find(name) ?? icons.Unknown);
            })
            .SingleInstance();
        builder.RegisterType<SkinsUIModelsService>().As<ISkinsUIModelsService>().SingleInstance();
        builder.Register(c =>
            {
                var skins = c.Resolve<ISkinsUISource>();
                // Lazy: the displayers read the staff, whose events reach the UI system, whose scene builds the staff screens.
                var displayers = c.ResolveOptionalLazy<IElementsDisplayerSystem>();
                var people = c.Resolve<IEmployeesUIQueries>();
                return new EmployeeFigures(displayers, skins.GetCurrentSkinForEmployee, id => people.GetLook(id, null, baseLookOnly: true) != null);
            })
            .SingleInstance();
    }
}
