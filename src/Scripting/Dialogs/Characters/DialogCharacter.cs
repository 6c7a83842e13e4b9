using Cafe.Engine.Scene;

namespace Cafe.Scripting.Dialogs.Characters;

/// <summary>A character on the dialog's stage with one picture per expression; an unknown expression shows none of them.</summary>
public sealed class DialogCharacter : Component
{
    public string id { get; set; } = string.Empty;

    /// <summary>The expression pictures by key, in their order.</summary>
    public List<(string Key, SceneObject Visual)> _expressions { get; } = [];

    public string? ShownExpression { get; private set; }

    public void Show(string expressionId, bool focus)
    {
        SceneObject.SetActive(true);
        ShownExpression = null;
        for (var i = 0; i < _expressions.Count; i++)
        {
            var (key, visual) = _expressions[i];
            var match = string.Equals(key, expressionId, StringComparison.Ordinal);
            visual.SetActive(match);
            if (match)
            {
                ShownExpression = key;
            }
        }
    }

    public void Hide()
    {
        for (var i = 0; i < _expressions.Count; i++)
        {
            _expressions[i].Visual.SetActive(false);
        }

        ShownExpression = null;
        SceneObject.SetActive(false);
    }
}
