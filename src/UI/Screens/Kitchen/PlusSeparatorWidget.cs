using Cafe.UI.Lists;

namespace Cafe.UI.Screens.Kitchen;

/// <summary>The plus sign between two ingredients; it shows nothing of its own.</summary>
public sealed class PlusSeparatorWidget : PooledWidget<int>
{
}
