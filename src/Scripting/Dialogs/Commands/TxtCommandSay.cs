/*
 * Has the current speaker say one line and, unless told otherwise, holds the script until the
 * player dismisses it. Parse takes the text key, an optional expression and the NO_WAIT word;
 * Process asks the model service for the last character, so a CHARACTER line must have run before
 * it to choose the speaker. The dialog service calls Dismissed back, which sets the flag that the
 * waiting loop polls.
 */
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Dialogs.Commands;

/// <summary>SAY key [expression] [NO_WAIT]: the last character set says the line; ends when the player dismisses it.</summary>
public class TxtCommandSay(IDialogService dialogs, DialogModelService models) : TxtCommandBase
{
    public const string SHEET = "DIALOG";
    public const string NARRATOR = "NONE";
    public const string NO_WAIT = "NO_WAIT";

    private string _stringToSay = string.Empty;
    private string? _expression;
    private bool _noWait;
    private bool _finished;

    public string Key => _stringToSay;

    public override eLockType BlockType() => eLockType.Background;

    public override void Parse(string line)
    {
        var fields = GetParsedLine(line);
        _stringToSay = fields.Length > 1 ? fields[1] : string.Empty;
        // Only the third field can be the expression: "SAY hello happy NO_WAIT" gives "happy",
        // while "SAY hello NO_WAIT" gives null and leaves the face as it is.
        _expression = fields.Length > 2 && fields[2] != NO_WAIT && fields[2].Length > 0 ? fields[2] : null;
        _noWait = Anywhere(fields, NO_WAIT);
    }

    public override IEnumerator<object?> Process()
    {
        // Cleared before the message is shown, so that a dismissal arriving during ShowMessage is
        // not lost.
        _finished = false;
        var speaker = models.LastCharacter;
        var narrator = speaker == NARRATOR;
        var message = new DialogMessageData(_stringToSay, SHEET, eTextSpeed.Normal, narrator ? TxtCommandCharacter.NarratorColorCode : DialogMessageData.DEFAULT_COLOR_CODE);
        if (narrator)
        {
            dialogs.ShowMessage(message, null, Dismissed);
        }
        else
        {
            // A speaker without active data is not brought on stage; the line is still said, just
            // without the change of face.
            if (_expression is not null && dialogs.GetActiveCharacterData(speaker) is { } data)
            {
                data.expression = _expression;
                dialogs.ShowCharacter(data);
            }

            var title = new DialogTitleData
            {
                titleKey = speaker,
                titleSheet = SHEET,
                alignment = models.GetCharacterAlignment(speaker) switch
                {
                    eCharacterAlignment.Right => eAlignment.Right,
                    eCharacterAlignment.Center => eAlignment.Center,
                    _ => eAlignment.Left,
                },
            };
            dialogs.ShowMessage(message, title, Dismissed);
        }

        // The message stays with the dialog service; a later Dismissed only sets a flag that this
        // run no longer reads.
        if (_noWait)
        {
            yield break;
        }

        while (!_finished)
        {
            yield return null;
        }
    }

    private void Dismissed() => _finished = true;
}
