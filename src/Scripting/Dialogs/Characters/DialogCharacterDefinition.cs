namespace Cafe.Scripting.Dialogs.Characters;

/// <summary>A speaking character's portrait as the content draws it: colours of its parts and one face per expression.</summary>
public sealed class DialogCharacterDefinition
{
    public string id { get; set; } = string.Empty;

    public string skin { get; set; } = "#E8B98F";

    public string hair { get; set; } = "#4A2F1D";

    public string shirt { get; set; } = "#3F8F5A";

    public string accent { get; set; } = "#FBF4E8";

    public List<DialogExpressionDefinition> expressions { get; set; } = [];
}
