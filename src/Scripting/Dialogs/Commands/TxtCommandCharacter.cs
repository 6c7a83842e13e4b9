/*
 * Poses one character on the dialog's stage from a script line. Parse only records what the line
 * names and leaves the rest null; Process fills those gaps from the model service when the line
 * runs, stores the completed pose there and then shows or hides the character. The stored pose is
 * what later CHARACTER lines fall back on, and SAY takes its speaker and title side from the same
 * service.
 */
using System.Numerics;
using Cafe.Engine.Loop;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Dialogs.Commands;

/// <summary>
/// CHARACTER name [LEFT|RIGHT|CENTER] [FLIPPED|NOT_FLIPPED] [FOCUS|LOST_FOCUS] [ENTER|EXIT] [expression]: fields
/// not given keep the character's last pose, as it stands when the line runs (an earlier line of the same script
/// may have moved it); the narrator "NONE" only colours the box.
/// </summary>
public sealed class TxtCommandCharacter(IDialogService dialogs, DialogModelService models) : TxtCommandBase
{
    public const string NARRATOR = "NONE";
    public const string NarratorColorCode = "NARRATOR";

    private string _characterName = string.Empty;
    /// <summary>
    /// Null here, as in _flipped and _expression, means that the line did not say, which Process
    /// must tell apart from a given Left or false.
    /// </summary>
    private eCharacterAlignment? _alignment;
    private bool? _flipped;
    private string? _expression;
    /// <summary>
    /// Unlike the nullable fields, focus is not taken from the last pose: without LOST_FOCUS the
    /// character is focused.
    /// </summary>
    private bool _focus = true;
    private eCommandType _commandType;

    public enum eCommandType
    {
        Unknown = 0,
        Enter = 1,
        Exit = 2,
    }

    public override void Parse(string line)
    {
        var fields = GetParsedLine(line);
        _characterName = fields.Length > 1 ? fields[1] : string.Empty;
        _focus = true;
        for (var i = 2; i < fields.Length; i++)
        {
            var field = fields[i];
            switch (field.ToUpperInvariant())
            {
                case "LEFT":
                    _alignment = eCharacterAlignment.Left;
                    continue;
                case "RIGHT":
                    _alignment = eCharacterAlignment.Right;
                    continue;
                case "CENTER":
                    _alignment = eCharacterAlignment.Center;
                    continue;
                case "FLIPPED":
                    _flipped = true;
                    continue;
                case "NOT_FLIPPED":
                    _flipped = false;
                    continue;
                case "FOCUS":
                    _focus = true;
                    continue;
                case "LOST_FOCUS":
                    _focus = false;
                    continue;
            }

            if (field == "ENTER")
            {
                _commandType = eCommandType.Enter;
            }
            else if (field == "EXIT")
            {
                _commandType = eCommandType.Exit;
            }
            else if (field.Length > 0)
            {
                // Kept in its written case, because DialogCharacter compares expression keys
                // exactly; of several such words the last wins.
                _expression = field;
            }
        }
    }

    public override IEnumerator<object?> Process()
    {
        var alignment = _alignment ?? models.GetCharacterAlignment(_characterName);
        var flipped = _flipped ?? models.GetFlipped(_characterName);
        var expression = _expression ?? models.GetExpression(_characterName);
        // Stored before the branches below, so the narrator and a leaving character are recorded
        // as well.
        models.SetCharacter(_characterName, new DialogCharacterModel
        {
            Character = _characterName, Expression = expression, Position = alignment, Flipped = flipped, Focus = _focus,
        });
        if (_characterName == NARRATOR)
        {
            dialogs.ShowCharacter(new DialogCharacterData(NARRATOR, NARRATOR, NarratorColorCode, _focus, flipped, alignment, alignment, Vector2.Zero));
            yield break;
        }

        // Only Exit is tested, so a line with neither ENTER nor EXIT shows the character.
        if (_commandType == eCommandType.Exit)
        {
            dialogs.HideCharacter(_characterName, alignment);
        }
        else
        {
            // The alignment is given twice, as entry point and as place, so a character enters
            // from the side it will stand on.
            dialogs.ShowCharacter(new DialogCharacterData(_characterName, expression, DialogMessageData.DEFAULT_COLOR_CODE, _focus, flipped, alignment, alignment, Vector2.Zero));
        }

        // Holds the script a little longer than the 0.2 seconds of
        // DialogCharacterWidget.MoveDuration; the narrator has left above without waiting.
        yield return new WaitForSeconds(0.3f);
    }
}
