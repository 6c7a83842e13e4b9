using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Garden;

/// <summary>A garden plot: its crop, the crop's stage and the stage's progress.</summary>
public interface IPlotUIModel
{
    string Id { get; }

    string SelectedCrop { get; }

    eUICropState CropState { get; }

    float RemainingTime { get; }

    float Progress { get; }

    string LocalizedKey { get; }

    Sprite? Icon { get; }
}
