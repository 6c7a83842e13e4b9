using System.Numerics;
using Cafe.Engine.Loop;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Dialogs.Commands;

/// <summary>
/// CHARACTER name [LEFT|RIGHT|CENTER] [FLIPPED|NOT_FLIPPED] [FOCUS|LOST_FOCUS] [ENTER|EXIT] [expression]: fields
/// not given keep the character's last pose; the narrator "NONE" only colours the box.
/// </summary>
public sealed class TxtCommandCharacter(IDialogService dialogs, DialogModelService models) : TxtCommandBase
{
    public const string NARRATOR = "NONE";
    public const string NarratorColorCode = "NARRATOR";

    private string _characterName = string.Empty;
    private eCharacterAlignment _alignment;
    private bool _flipped;
    private string _expression = DialogModelService.DefaultExpression;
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
        _alignment = models.GetCharacterAlignment(_characterName);
        _flipped = models.GetFlipped(_characterName);
        _expression = models.GetExpression(_characterName);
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
                _expression = field;
            }
        }
    }

    public override IEnumerator<object?> Process()
    {
        models.SetCharacter(_characterName, new DialogCharacterModel
        {
            Character = _characterName, Expression = _expression, Position = _alignment, Flipped = _flipped, Focus = _focus,
        });
        if (_characterName == NARRATOR)
        {
            dialogs.ShowCharacter(new DialogCharacterData(NARRATOR, NARRATOR, NarratorColorCode, _focus, _flipped, _alignment, _alignment, Vector2.Zero));
            yield break;
        }

        if (_commandType == eCommandType.Exit)
        {
            dialogs.HideCharacter(_characterName, _alignment);
        }
        else
        {
            dialogs.ShowCharacter(new DialogCharacterData(_characterName, _expression, DialogMessageData.DEFAULT_COLOR_CODE, _focus, _flipped, _alignment, _alignment, Vector2.Zero));
        }

        yield return new WaitForSeconds(0.3f);
    }
}
