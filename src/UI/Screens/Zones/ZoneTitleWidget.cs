/*
 * Shows a zone's name and level through two labels that are assigned from outside. SetData stores
 * the model, writes the name and calls Refresh, which rereads only the level, so both labels
 * should be in place before SetData runs.
 */
using System.Globalization;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Zones;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Zones;

/// <summary>A built zone's name, written once, and its level, written on every refresh.</summary>
public sealed class ZoneTitleWidget : BaseWidget
{
    private IZoneTitleUIModel? _model;

    public Label? _title { get; set; }

    public Label? _level { get; set; }

    public void SetData(IZoneTitleUIModel? model)
    {
        _model = model;
        if (_title is { } title)
        {
            // A null model blanks the name.
            title.Text = model?.TitleText ?? string.Empty;
        }

        Refresh();
    }

    public void Refresh()
    {
        // Without a model or a level label nothing is written, and any earlier level text stays.
        if (_model is { } model && _level is { } level)
        {
            level.Text = model.Level.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void InitializeInternal()
    {
    }

    protected override void DisposeInternal()
    {
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }
}
