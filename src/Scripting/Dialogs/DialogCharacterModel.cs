namespace Cafe.Scripting.Dialogs;

/// <summary>How a character was last posed on the dialog's stage.</summary>
public sealed class DialogCharacterModel
{
    public string Character { get; set; } = string.Empty;

    public eCharacterAlignment Position { get; set; }

    public bool Flipped { get; set; }

    public string Expression { get; set; } = DialogModelService.DefaultExpression;

    public bool Focus { get; set; }
}
