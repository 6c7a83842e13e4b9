namespace Cafe.Scripting.Dialogs;

/// <summary>Remembers, across lines and scripts, how each character was last posed and who was set last.</summary>
public sealed class DialogModelService
{
    public const string DefaultExpression = "TALK_01";

    private readonly Dictionary<string, DialogCharacterModel> _characterStatus = new(StringComparer.Ordinal);

    /// <summary>The upper-cased name of the character of the last CHARACTER line.</summary>
    public string LastCharacter { get; private set; } = string.Empty;

    public eCharacterAlignment GetCharacterAlignment(string name) => GetCharacter(name)?.Position ?? eCharacterAlignment.Left;

    public bool GetFlipped(string name) => GetCharacter(name)?.Flipped ?? false;

    public string GetExpression(string name) => GetCharacter(name)?.Expression ?? DefaultExpression;

    public DialogCharacterModel? GetCharacter(string name) => name is not null && _characterStatus.TryGetValue(name, out var model) ? model : null;

    public void SetCharacter(string name, DialogCharacterModel model)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(model);
        _characterStatus[name] = model;
        LastCharacter = name.ToUpperInvariant();
    }
}
