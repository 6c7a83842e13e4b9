using Cafe.UI.Buttons;
using Cafe.UI.Input;

namespace Cafe.UI.Services;

/// <summary>
/// While a tutorial lets only one object be tapped, the button it points at keeps its drags, so that its list never
/// scrolls it away from the finger; every other button hands them on as usual.
/// </summary>
public sealed class CafeButtonShouldSendEventsService : IButtonShouldSendEventsService
{
    private readonly FilteredInputModule _filter;

    public CafeButtonShouldSendEventsService(FilteredInputModule filter) => _filter = filter ?? throw new ArgumentNullException(nameof(filter));

    public bool ShouldSendEvents(ButtonBase button)
    {
        ArgumentNullException.ThrowIfNull(button);
        return !_filter.isFilterEnabled || !string.Equals(button.SceneObject.Name, _filter.clickableObject, StringComparison.Ordinal);
    }
}
