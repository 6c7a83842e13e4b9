using Cafe.Engine.Audio;

namespace Cafe.Scripting.Dialogs.Characters;

/// <summary>The content file of the speaking characters.</summary>
public sealed class DialogCharactersSettings
{
    public const string SettingsPath = "scripting/characters.json";

    public List<DialogCharacterDefinition> characters { get; set; } = [];

    /// <summary>Loud on a broken file: a character without id, or two with one id, or an expression without key.</summary>
    /// <param name="clips">When given, every expression's sound must be one of its clips.</param>
    public void Validate(string where, AudioClipTable? clips = null)
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < characters.Count; i++)
        {
            var character = characters[i];
            if (string.IsNullOrEmpty(character.id) || !ids.Add(character.id))
            {
                throw new InvalidDataException(where + ": character " + i + " has no id or repeats one ('" + character.id + "').");
            }

            for (var e = 0; e < character.expressions.Count; e++)
            {
                if (string.IsNullOrEmpty(character.expressions[e].key))
                {
                    throw new InvalidDataException(where + ": character '" + character.id + "', expression " + e + " has no key.");
                }

                foreach (var clip in character.expressions[e].audioClips)
                {
                    if (clips != null && !clips.Contains(clip))
                    {
                        throw new InvalidDataException(where + ": character '" + character.id + "', expression '" + character.expressions[e].key + "' names the sound '" + clip + "', which the content set has no clip of.");
                    }
                }
            }
        }
    }
}
