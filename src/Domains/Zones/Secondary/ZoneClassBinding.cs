using Autofac;
using Autofac.Core;
using Cafe.Domains.Zones.CafeZones;

namespace Cafe.Domains.Zones.Secondary;

/// <summary>
/// The model and controller classes of one controller type. The zones domain binds every type the game knows;
/// a higher domain (production, cities) binds its own classes for its types after it, and the last binding of
/// a type wins.
/// </summary>
public sealed class ZoneClassBinding
{
    public ZoneClassBinding(
        string controllerType,
        Func<ZoneModelRequest, CafeZoneModel> createModel,
        Func<IComponentContext, CafeZoneModel, CafeZoneController> createController)
    {
        ArgumentException.ThrowIfNullOrEmpty(controllerType);
        ControllerType = controllerType;
        CreateModel = createModel ?? throw new ArgumentNullException(nameof(createModel));
        CreateController = createController ?? throw new ArgumentNullException(nameof(createController));
    }

    public string ControllerType { get; }

    public Func<ZoneModelRequest, CafeZoneModel> CreateModel { get; }

    public Func<IComponentContext, CafeZoneModel, CafeZoneController> CreateController { get; }

    /// <summary>A binding whose controller the container builds, handed the model for its model parameter.</summary>
    public static ZoneClassBinding Of<TController>(string controllerType, Func<ZoneModelRequest, CafeZoneModel> createModel)
        where TController : CafeZoneController =>
        new(controllerType, createModel, static (context, model) => context.Resolve<TController>(ModelParameter(model)));

    public static Parameter ModelParameter(CafeZoneModel model) =>
        new ResolvedParameter((parameter, _) => parameter.ParameterType.IsInstanceOfType(model), (_, _) => model);
}
