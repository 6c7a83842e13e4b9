/*
 * Translates a live garden plot into what the plot's menu draws: crop, stage, time, progress and
 * picture. The plot reference is fixed at construction and may be null, in which case each
 * property falls back to an empty-plot value. SelectedCrop feeds both the name lookup and the
 * search for the crop's generator.
 */
using System.Globalization;
using Cafe.Domains.Production.Garden.Common;
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Common;
using Cafe.UI.Models.Kitchen;

namespace Cafe.UI.Models.Garden;

/// <summary>A plot read from the live plot on every property read; a zone that is no plot reads as an empty one.</summary>
public sealed class PlotUIModel : IPlotUIModel
{
    public const string EmptyIcon = "icon_generator_empty";
    public const string InvalidStateLog = "Trying to draw in UI invalid crop state = {0}";

    private readonly IGardenPlot? _plot;
    private readonly GardenModelServices _services;

    public PlotUIModel(string plotId, IGardenPlot? plot, GardenModelServices services)
    {
        Id = plotId ?? throw new ArgumentNullException(nameof(plotId));
        _plot = plot;
        _services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public string Id { get; }

    public string SelectedCrop => _plot?.CropType ?? string.Empty;

    public eUICropState CropState
    {
        get
        {
            var state = _plot?.CropState ?? eCropState.EMPTY;
            switch (state)
            {
                case eCropState.EMPTY:
                    return eUICropState.EMPTY;
                // A missing job counts as waiting too, not only a paused one.
                case eCropState.SEEDING:
                    // Chosen but not yet seeded: the job waits, paused, for a farmer.
                    return _plot is { HasJob: true, IsJobPaused: false } ? eUICropState.SEEDING : eUICropState.WAITING;
                // The delay before growth is shown as growing.
                case eCropState.GROWING_DELAY:
                case eCropState.GROWING:
                    return eUICropState.GROWING;
                case eCropState.HARVESTABLE:
                    return eUICropState.HARVESTING;
                default:
                    // An unmapped state is logged on each read and drawn as empty, so the screen
                    // keeps working.
                    _services.Log.Error(UILog.Tag, string.Format(CultureInfo.InvariantCulture, InvalidStateLog, state));
                    return eUICropState.EMPTY;
            }
        }
    }

    public float RemainingTime => _plot?.JobRemainingTime ?? 0f;

    public float Progress => _plot?.JobProgress ?? 0f;

    /// <summary>
    /// Returns the looked-up text, not the key: crop "X" is sought as "GENERATOR_X" plus the name
    /// suffix.
    /// </summary>
    public string LocalizedKey => _services.Production.Text("GENERATOR_" + SelectedCrop + KitchenUISheets.NameSuffix, KitchenUISheets.PRODUCTS);

    /// <summary>
    /// The first test is true for a null plot as well as an EMPTY one. A crop without a known
    /// generator also gets the empty picture.
    /// </summary>
    public Sprite? Icon =>
        _plot is not { CropState: not eCropState.EMPTY } || _services.Garden.CropForItem(SelectedCrop) is not { } generator
            ? _services.Picture(EmptyIcon)
            : _services.CropPicture(generator);
}
