/*
 * Keeps the stage's widgets in two tables by character id: the active ones and the idle ones
 * waiting to be used again. ShowCharacter looks in the active table, then in the idle one, and
 * only then has a widget created. HideCharacter takes the widget out of the active table at once,
 * but files it as idle only when its slide has ended. ClearAll moves the active widgets over
 * without animation.
 */
using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Scripting.Dialogs.Characters;

/// <summary>
/// The characters on the dialog's stage, one widget per character id. A widget that leaves the stage is kept for
/// the character's next entrance.
/// </summary>
public sealed class DialogPopupCharactersContent
{
    private readonly Func<string, DialogCharacterWidget> _createWidget;
    private readonly Dictionary<string, DialogCharacterWidget> _activeWidgets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, DialogCharacterWidget> _idleWidgets = new(StringComparer.Ordinal);
    /// <summary>
    /// Serves for exits too: HideCharacter looks up its exit here.
    /// </summary>
    private readonly Dictionary<eCharacterAlignment, Vector2> _entryPoints;
    private readonly Dictionary<eCharacterAlignment, Vector2> _alignmentPoints;

    public DialogPopupCharactersContent(
        Func<string, DialogCharacterWidget> createWidget,
        Dictionary<eCharacterAlignment, Vector2> entryPoints,
        Dictionary<eCharacterAlignment, Vector2> alignmentPoints)
    {
        _createWidget = createWidget ?? throw new ArgumentNullException(nameof(createWidget));
        _entryPoints = entryPoints ?? throw new ArgumentNullException(nameof(entryPoints));
        _alignmentPoints = alignmentPoints ?? throw new ArgumentNullException(nameof(alignmentPoints));
    }

    public IReadOnlyDictionary<string, DialogCharacterWidget> ActiveWidgets => _activeWidgets;

    public void ShowCharacter(DialogCharacterData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (!_activeWidgets.TryGetValue(data.characterId, out var widget))
        {
            // Remove finds the widget and takes it out in one step, so it does not stay listed as
            // idle while active.
            if (!_idleWidgets.Remove(data.characterId, out var idle))
            {
                idle = _createWidget(data.characterId);
            }

            widget = idle;
            widget.Transform.SetAsLastSibling();
            // Only a character that was not active starts from its entry point; one already on
            // stage moves on from where it stands.
            widget.SetOnEntryPoint(Point(_entryPoints, data.entryPoint));
            _activeWidgets.Add(data.characterId, widget);
        }

        widget.Refresh(data, Point(_alignmentPoints, data.alignment));
    }

    public void HideCharacter(string characterId, eCharacterAlignment exit)
    {
        if (characterId is null || !_activeWidgets.Remove(characterId, out var widget))
        {
            return;
        }

        widget.Hide(Point(_entryPoints, exit), () => _idleWidgets[characterId] = widget);
    }

    public void ClearAll()
    {
        // The loop writes to the idle table only, and the active one is emptied afterwards.
        foreach (var (id, widget) in _activeWidgets)
        {
            widget.HideNow();
            _idleWidgets[id] = widget;
        }

        _activeWidgets.Clear();
    }

    /// <summary>
    /// An alignment without an entry in the table gives the zero point instead of an exception.
    /// </summary>
    private static Vector2 Point(Dictionary<eCharacterAlignment, Vector2> points, eCharacterAlignment alignment) =>
        points.TryGetValue(alignment, out var point) ? point : Vector2.Zero;
}
