/*
 * Turns a requirement row into an unlock chip by reading the row's owner and level, with the icon
 * looked up on each read.
 */
using System.Globalization;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Models.Zones.Requirements;

/// <summary>One requirement row read from the other side: its owner is what gets unlocked.</summary>
public sealed class UnlockUIModel : IUnlockUIModel
{
    private readonly IRequirementRow _row;
    private readonly IUIIconService _icons;

    public UnlockUIModel(IRequirementRow row, IUIIconService icons)
    {
        _row = row ?? throw new ArgumentNullException(nameof(row));
        _icons = icons ?? throw new ArgumentNullException(nameof(icons));
    }

    public string UnlockId => _row.OwnerId;

    public string UnlockType => _row.OwnerType;

    /// <summary>
    /// The level here is the one the owner reaches: a zone at 1 shows no number, at 2 it does.
    /// </summary>
    public bool ShowLevel => _row.OwnerType == RequirementUIModel.ZONE && _row.Level > 1;

    public int UnlockLevel => _row.Level;

    public Sprite? Icon => _icons.GetIcon(_row.OwnerType, _row.OwnerId);

    /// <summary>
    /// The invariant culture keeps the text the same in each player's locale.
    /// </summary>
    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "Unlock {0} {1} to level {2}", _row.OwnerType, _row.OwnerId, _row.Level);
}
