using System.Globalization;
using Cafe.Engine.Scene;
using Cafe.UI.Ports;

namespace Cafe.UI.Indicators;

/// <summary>The red dot of one hiring card: its candidate is new until the player has seen it.</summary>
public sealed class EmployeeIndicatorConditions : Component, IIndicatorConditions, IEmployeeRelated
{
    private readonly IUINewsService _news;

    public EmployeeIndicatorConditions(IUINewsService news) => _news = news ?? throw new ArgumentNullException(nameof(news));

    /// <summary>The candidate's person id; -1 until the card hands one over.</summary>
    public int EmployeeId { get; set; } = -1;

    public bool IsActionTakingPlace => false;

    public bool HasNewActions => EmployeeId >= 0 && _news.IsNew(EmployeeId.ToString(CultureInfo.InvariantCulture));

    public bool HasActionsToPerform => false;
}
