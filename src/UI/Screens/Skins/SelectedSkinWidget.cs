using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Skins;
using Cafe.UI.Screens.Employees.Widgets;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Skins;

/// <summary>
/// The preview of the selected skin on the employee: his portrait and his rendered figure in it, its category,
/// rarity, texts and tiers. Without a skin it shows his bare base look and hides the skin's panels.
/// </summary>
public sealed class SelectedSkinWidget : BaseWidget
{
    private readonly ISkinsUIModelsService _modelsService;
    private readonly EmployeeFigures _figures;

    public SelectedSkinWidget(ISkinsUIModelsService modelsService, EmployeeFigures figures)
    {
        _modelsService = modelsService ?? throw new ArgumentNullException(nameof(modelsService));
        _figures = figures ?? throw new ArgumentNullException(nameof(figures));
    }

    public PortraitWidget? _portraitWidget { get; set; }

    /// <summary>Shows the employee renderer's texture.</summary>
    public RawImage? _rawImage { get; set; }

    public SkinRarityWidget? _rarityWidget { get; set; }

    public SkinCategoryWidget? _categoryWidget { get; set; }

    public EmployeeSkinInfoWidget? _info { get; set; }

    public int _employeeId { get; private set; } = -1;

    public string? _skinId { get; private set; }

    public void SetData(int employeeId, string? skinId)
    {
        _employeeId = employeeId;
        _skinId = skinId;
        _categoryWidget?.SetData(skinId);
        _portraitWidget?.SetData(employeeId, skinId);
        _rarityWidget?.SetData(_modelsService.GetSkinRarityModel(skinId));
        _info?.SetData(_modelsService.GetEmployeeSkinInfoUIModel(employeeId, skinId));
        if (_rawImage != null)
        {
            _figures.Show(_rawImage, employeeId, skinId);
        }
    }

    /// <summary>The menu closes: the figure lets the renderer go.</summary>
    public void ReleaseFigure()
    {
        if (_rawImage != null)
        {
            _figures.Hide(_rawImage);
        }
    }

    protected override void InitializeInternal()
    {
        _portraitWidget?.Initialize();
        _info?.Initialize();
        _rarityWidget?.Initialize();
        _categoryWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        ReleaseFigure();
        _portraitWidget?.Dispose();
        _info?.Dispose();
        _rarityWidget?.Dispose();
        _categoryWidget?.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }
}
