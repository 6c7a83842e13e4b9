/*
 * Carries one character's pose from the script commands to the stage, where
 * DialogPopupCharactersContent picks the widget and points by it and DialogCharacterWidget
 * animates towards it. The properties stay writable, so SAY can change the expression alone and
 * show the same data again.
 */
using System.Numerics;

namespace Cafe.Scripting.Dialogs;

/// <summary>What the popup shows of one character: who, with which face, where, and whether it speaks now.</summary>
public sealed class DialogCharacterData
{
    /// <summary>
    /// The rest keeps its defaults: unfocused, not flipped, entering and standing left, with no
    /// offset.
    /// </summary>
    public DialogCharacterData(string characterId, string expression)
    {
        this.characterId = characterId;
        this.expression = expression;
    }

    public DialogCharacterData(
        string characterId, string expression, string colorCode, bool focus, bool flipped, eCharacterAlignment entryPoint, eCharacterAlignment alignment, Vector2 offset)
        : this(characterId, expression)
    {
        this.colorCode = colorCode;
        this.focus = focus;
        this.flipped = flipped;
        this.entryPoint = entryPoint;
        this.alignment = alignment;
        this.offset = offset;
    }

    /// <summary>
    /// The null check sits in the first argument because the chained constructor reads the other
    /// object before any body runs.
    /// </summary>
    public DialogCharacterData(DialogCharacterData other)
        : this((other ?? throw new ArgumentNullException(nameof(other))).characterId, other.expression, other.colorCode, other.focus, other.flipped, other.entryPoint, other.alignment, other.offset)
    {
    }

    public string characterId { get; set; }

    public string expression { get; set; }

    public string colorCode { get; set; } = string.Empty;

    public bool focus { get; set; }

    public bool flipped { get; set; }

    public eCharacterAlignment entryPoint { get; set; } = eCharacterAlignment.Left;

    public eCharacterAlignment alignment { get; set; } = eCharacterAlignment.Left;

    public Vector2 offset { get; set; }
}
