using Cafe.Engine.Scene;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>Where a producing zone's view keeps its production widget in the city's layout.</summary>
internal static class ProductionWidgets
{
    public const string ChildName = "ProductionProgress";

    /// <summary>The widget of the view's child of that name, added to it on first use; none without such a child.</summary>
    public static KitchenConversorProgressView? Find(SceneObject? view)
    {
        if (view is null)
        {
            return null;
        }

        for (var i = 0; i < view.ChildCount; i++)
        {
            var child = view.GetChild(i);
            if (child.Name == ChildName)
            {
                return child.GetComponent<KitchenConversorProgressView>() ?? child.AddComponent<KitchenConversorProgressView>();
            }
        }

        return null;
    }
}
