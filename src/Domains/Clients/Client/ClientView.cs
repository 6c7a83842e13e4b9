/*
 * Finds the client's indicators and order bubble in the view's hierarchy and switches the
 * indicators on and off. Every access goes through Find, which searches once and keeps the
 * results, so the two names must be set before the first call. A missing indicator makes its show
 * and hide calls do nothing and its shown flag false.
 */
using Cafe.Domains.Clients.Bubble;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Clients.Client;

/// <summary>
/// What a client's view adds to a person's: the happy and angry marks over its head and its order bubble,
/// found by name among the view's children the first time they are asked for.
/// </summary>
public sealed class ClientView : Component
{
    public string happyIndicatorName { get; set; } = "HappyIndicator";

    public string angryIndicatorName { get; set; } = "AngryIndicator";

    private SceneObject? _happy;
    private SceneObject? _angry;
    private IClientOrderBubbleView? _bubble;
    private bool _found;

    public IClientOrderBubbleView? OrderBubbleView => GetOrderBubbleView();

    public bool IsHappyIndicatorShown => Find().happy?.ActiveSelf ?? false;

    public bool IsAngryIndicatorShown => Find().angry?.ActiveSelf ?? false;

    public IClientOrderBubbleView? GetOrderBubbleView()
    {
        Find();
        return _bubble;
    }

    public void ShowHappyIndicator() => Find().happy?.SetActive(true);

    public void HideHappyIndicator() => Find().happy?.SetActive(false);

    public void ShowAngryIndicator() => Find().angry?.SetActive(true);

    public void HideAngryIndicator() => Find().angry?.SetActive(false);

    private (SceneObject? happy, SceneObject? angry) Find()
    {
        if (!_found)
        {
            // Set even when a search comes back empty: a miss is remembered as well, and children
            // added or renamed later are not noticed.
            _found = true;
            _happy = FindByName(SceneObject, happyIndicatorName);
            _angry = FindByName(SceneObject, angryIndicatorName);
            _bubble = SceneObject.GetComponentInChildren<IClientOrderBubbleView>(includeInactive: true);
        }

        return (_happy, _angry);
    }

    /// <summary>
    /// Searches depth first and never compares the root itself. With children A and X, where A also
    /// holds an X, the one inside A is returned, because A's subtree is finished before the next
    /// sibling.
    /// </summary>
    private static SceneObject? FindByName(SceneObject root, string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        for (var i = 0; i < root.ChildCount; i++)
        {
            var child = root.GetChild(i);
            if (child.Name == name)
            {
                return child;
            }

            if (FindByName(child, name) is { } deeper)
            {
                return deeper;
            }
        }

        return null;
    }
}
