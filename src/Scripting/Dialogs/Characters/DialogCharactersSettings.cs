namespace Cafe.Scripting.Dialogs.Characters;

/// <summary>The content file of the speaking characters.</summary>
public sealed class DialogCharactersSettings
{
    public const string SettingsPath = "scripting/characters.json";

    public List<DialogCharacterDefinition> characters { get; set; } = [];

    /// <summary>Loud on a broken file: a character without id, or two with one id, or an expression without key.</summary>
    public void Validate(string where)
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
            }
        }
    }
}
