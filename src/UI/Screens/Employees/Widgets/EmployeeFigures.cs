using Cafe.Engine.UI.Graphics;
using Cafe.Game.Ports.Clients;

namespace Cafe.UI.Screens.Employees.Widgets;

/// <summary>
/// The one employee renderer that the staff screens share: a screen that shows a person puts the look it wants
/// into the renderer and shows its texture; when the last screen that shows it lets go, the renderer is released,
/// and an image let go shows nothing, so no figure is ever drawn from a released texture. Without a renderer
/// (a headless scene without one) nothing is shown.
/// </summary>
public sealed class EmployeeFigures
{
    // Lazy: the displayers read the staff, whose events reach the UI system, whose scene builds the staff screens.
    private readonly Lazy<IElementsDisplayerSystem>? _displayers;
    private readonly Func<int, string?> _wornSkin;
    private readonly Func<int, bool> _knows;
    private readonly List<RawImage> _showing = [];
    private IEmployeeDisplayer? _displayer;

    /// <param name="knows">
    /// Whether an id names a person of the cafe: the renderer keeps its last figure for an id it does not know,
    /// and that figure must not stand for somebody else.
    /// </param>
    public EmployeeFigures(Lazy<IElementsDisplayerSystem>? displayers, Func<int, string?>? wornSkin = null, Func<int, bool>? knows = null)
    {
        _displayers = displayers;
        _wornSkin = wornSkin ?? (static _ => null);
        _knows = knows ?? (static _ => true);
    }

    /// <summary>The images that show the renderer's texture now.</summary>
    public IReadOnlyList<RawImage> Showing => _showing;

    /// <summary>Whether the renderer was let go by every screen and released.</summary>
    public bool IsReleased { get; private set; } = true;

    /// <summary>The employee dressed in the skin (his own look without one) on the image; false when there is no renderer.</summary>
    public bool Show(RawImage image, int employeeId, string? skinId)
    {
        ArgumentNullException.ThrowIfNull(image);
        if (!_knows(employeeId)
            || _displayers?.Value.GetDisplayer(eElementDisplayType.EMPLOYEE) is not IEmployeeDisplayer { Texture: { } texture } displayer)
        {
            Hide(image);
            return false;
        }

        _displayer = displayer;
        displayer.SetEmployeeWithSkin(employeeId, skinId);
        image.RenderTexture = texture;
        image.Enabled = true;
        if (!_showing.Contains(image))
        {
            _showing.Add(image);
        }

        IsReleased = false;
        return true;
    }

    /// <summary>The employee as he is now: in the skin he wears, else in his own look.</summary>
    public bool ShowAsDressed(RawImage image, int employeeId) => Show(image, employeeId, _wornSkin(employeeId));

    /// <summary>The image stops showing the renderer; the last one to stop releases it.</summary>
    public void Hide(RawImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        Let(image);
        if (_showing.Remove(image) && _showing.Count == 0 && _displayer != null)
        {
            _displayer.Release();
            IsReleased = true;
        }
    }

    private static void Let(RawImage image)
    {
        image.RenderTexture = null;
        image.Enabled = false;
    }
}
