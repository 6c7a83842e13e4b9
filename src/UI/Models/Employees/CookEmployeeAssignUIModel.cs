/*
 * Adds to the employee slot a product icon, looked up from the converter's current item at each
 * read.
 */
using Cafe.Engine.UI.Sprites;
using Cafe.Engine.Logging;
using Cafe.UI.Common;

namespace Cafe.UI.Models.Employees;

/// <summary>A cook's slot over a kitchen converter, with the icon of the item the converter makes now.</summary>
public sealed class CookEmployeeAssignUIModel : EmployeeAssignUIModel, ICookEmployeeAssignUIModel
{
    private readonly string _converterId;

    public CookEmployeeAssignUIModel(int? cookId, string converterId, EmployeeUIModelServices services)
        : base(cookId, converterId, services) => _converterId = converterId ?? throw new ArgumentNullException(nameof(converterId));

    public Sprite? ProductIcon
    {
        get
        {
            // An unknown converter and one without an item end alike: an error in the log and no
            // icon.
            var item = Services.Zones.Find(_converterId)?.ConverterItemId;
            if (string.IsNullOrEmpty(item))
            {
                Services.UI.Log.Error(UILog.Tag, "Invalid recipe.");
                return null;
            }

            // The icon service is asked first; failing that, item "Latte" is looked up as the
            // picture "icon_latte".
            return Services.Icons?.GetItemIcon(item) ?? Services.Picture("icon_" + item.ToLowerInvariant());
        }
    }
}
