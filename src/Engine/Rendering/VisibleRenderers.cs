using Cafe.Engine.Physics;

namespace Cafe.Engine.Rendering;

/// <summary>
/// The renderers a camera shows: those on a layer it sees whose world box reaches into its view. What lies wholly
/// outside the view (the street beyond the window's edge, a zoomed-in camera's surroundings) costs a renderer without a
/// graphics card as much as what is shown, so it is left out before drawing. The test is conservative: anything
/// that might touch the view is kept.
/// </summary>
public static class VisibleRenderers
{
    /// <summary>Replaces the list's contents with the renderers the camera shows, in their registry order.</summary>
    public static void Collect(in CameraView view, LayerMask layers, ReadOnlySpan<MeshRenderer> renderers, List<MeshRenderer> visible)
    {
        ArgumentNullException.ThrowIfNull(visible);
        visible.Clear();
        var frustum = view.FrustumPlanes;
        for (var i = 0; i < renderers.Length; i++)
        {
            var renderer = renderers[i];
            if (layers.Contains(renderer.Layer) && frustum.Intersects(renderer.WorldBounds))
            {
                visible.Add(renderer);
            }
        }
    }
}
