using Cafe.Engine.Audio;
using Cafe.Engine.Randomness;
using Cafe.Engine.Scene;

namespace Cafe.Scripting.Dialogs.Characters;

/// <summary>A character on the dialog's stage with one picture per expression; an unknown expression shows none of them.</summary>
public sealed class DialogCharacter : Component
{
    public string id { get; set; } = string.Empty;

    /// <summary>The expression pictures by key, in their order.</summary>
    public List<(string Key, SceneObject Visual)> _expressions { get; } = [];

    /// <summary>The sounds of each expression that has any, by key.</summary>
    public Dictionary<string, IReadOnlyList<string>> _audioClips { get; } = new(StringComparer.Ordinal);

    /// <summary>The character's own sound source; none keeps it silent.</summary>
    public IAudioService? _audioSource { get; set; }

    public IRandom? _random { get; set; }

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

        if (focus && ShownExpression is { } shown && _audioSource is { } source && _audioClips.TryGetValue(shown, out var clips) && clips.Count > 0)
        {
            source.PlayEffect(clips[_random?.Next(0, clips.Count) ?? 0]);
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
