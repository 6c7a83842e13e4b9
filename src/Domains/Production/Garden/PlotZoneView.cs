using Cafe.Engine.Scene;

namespace Cafe.Domains.Production.Garden;

/// <summary>
/// The crop on a plot's view at its growth stage, and the sign of an empty plot. It is made by the plot over the
/// plain zone view of the scene, from two children found there by name: where the crop grows and the sign.
/// </summary>
public sealed class PlotZoneView
{
    public const string ProgressParentName = "ProgressParent";
    public const string EmptyWidgetName = "EmptyPlot";

    private readonly ICropPrefabLoaderCreatorService _cropLoaders;
    private ICropPrefabLoader? _cropLoader;

    public PlotZoneView(SceneObject view, ICropPrefabLoaderCreatorService cropLoaders)
    {
        ArgumentNullException.ThrowIfNull(view);
        _cropLoaders = cropLoaders ?? throw new ArgumentNullException(nameof(cropLoaders));
        _progressParent = view;
        for (var i = 0; i < view.ChildCount; i++)
        {
            var child = view.GetChild(i);
            if (child.Name == ProgressParentName)
            {
                _progressParent = child;
            }
            else if (child.Name == EmptyWidgetName)
            {
                _isEmptyWidget = child;
            }
        }
    }

    public SceneObject _progressParent { get; }

    public SceneObject? _isEmptyWidget { get; }

    public ICropPrefabLoader? CropLoader => _cropLoader;

    public void SetProgress(float progress, string cropType)
    {
        if (_cropLoader != null && _cropLoader.IsOfType(cropType))
        {
            _cropLoader.Refresh(progress);
            return;
        }

        // The other crop's stages are not kept: a plot changes its crop only when the player chooses another.
        _cropLoader?.Dispose();
        _cropLoader = _cropLoaders.CreateAndGetLoader(cropType, _progressParent);
        _cropLoader.Refresh(progress);
    }

    /// <summary>The loader stays: a later progress of the same crop loads its stage again.</summary>
    public void ClearProgress() => _cropLoader?.Unload();

    public void ShowIsEmptyWidget() => _isEmptyWidget?.SetActive(true);

    public void HideIsEmptyWidget() => _isEmptyWidget?.SetActive(false);
}
