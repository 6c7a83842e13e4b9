/*
 * Lays out, hit-tests and records overlay controls in one pass between BeginFrame and EndFrame. A
 * control gets its rectangle from the top of the group stack, which moves that group's cursor,
 * then checks the frame's pointer input and appends draw commands. Closing a nested group passes
 * its finished size to the parent, so begin and end calls must pair up in order. Active and
 * focused ids and scroll content heights outlive a frame; commands, groups and clips are rebuilt.
 * Control values stay with the caller, who passes them in and stores what comes back.
 */
using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Text;

namespace Cafe.Engine.UI.Debug;

/// <summary>
/// An immediate-mode GUI for developer overlays: each frame the caller describes its controls in order and gets
/// their results back at once (a button says whether it was clicked); what to draw is recorded as commands the
/// backend replays. Controls flow in areas and horizontal or vertical groups. A control is known by its place in
/// the frame's order, so an overlay must draw the same controls in the same order from frame to frame.
/// </summary>
public sealed class DebugGui
{
    private const float Padding = 4f;
    private const float Gap = 2f;
    private const float ScrollStep = 20f;

    private static readonly Color BoxColor = new(0.1f, 0.1f, 0.12f, 0.85f);
    private static readonly Color ButtonColor = new(0.28f, 0.3f, 0.36f, 1f);
    private static readonly Color HotColor = new(0.38f, 0.42f, 0.5f, 1f);
    private static readonly Color ActiveColor = new(0.2f, 0.5f, 0.8f, 1f);
    private static readonly Color FieldColor = new(0.05f, 0.05f, 0.06f, 1f);
    private static readonly Color TextColor = new(0.92f, 0.92f, 0.92f, 1f);

    private readonly ITextMeasurer _measurer;
    private readonly List<DebugGuiCommand> _commands = new();
    /// <summary>
    /// The open groups, innermost last. Group is a struct, so code that moves a cursor must write
    /// the changed copy back into the list.
    /// </summary>
    private readonly List<Group> _groups = new();
    /// <summary>
    /// The open scroll views' visible areas, already intersected with the outer ones and used for
    /// hit tests.
    /// </summary>
    private readonly List<GuiRect> _clips = new();
    /// <summary>
    /// Content heights measured by EndScrollView, keyed by control id and kept across frames,
    /// because a view must limit its scroll before its content is laid out.
    /// </summary>
    private readonly Dictionary<int, float> _scrollContentHeights = new();
    private DebugGuiInput _input;
    /// <summary>
    /// Counts up from 1 within a frame, which leaves 0 free to mean no control.
    /// </summary>
    private int _nextId;
    /// <summary>
    /// The control the pointer went down on, held until release so that a drag can continue outside
    /// its rectangle.
    /// </summary>
    private int _activeId;
    private int _focusId;

    public DebugGui(ITextMeasurer measurer)
    {
        _measurer = measurer ?? throw new ArgumentNullException(nameof(measurer));
    }

    public int FontSize { get; set; } = 15;

    public bool WordWrap { get; set; }

    public UIFont Font { get; set; } = UIFont.Default;

    public IReadOnlyList<DebugGuiCommand> Commands => _commands;

    /// <summary>Whether the pointer is over anything drawn this frame, so that a tap there is not also a tap on the world.</summary>
    public bool PointerOverGui { get; private set; }

    /// <summary>
    /// Must run before any control is placed, since it adds the root group that the layout methods
    /// read as the top of the stack.
    /// </summary>
    public void BeginFrame(in DebugGuiInput input, float screenWidth, float screenHeight)
    {
        _input = input;
        _commands.Clear();
        _groups.Clear();
        _clips.Clear();
        _nextId = 0;
        PointerOverGui = false;
        _groups.Add(new Group(new GuiRect(0f, 0f, screenWidth, screenHeight), horizontal: false, boxCommand: -1, scrollId: 0));
        if (input.PointerDown)
        {
            // A press drops the focus first; a text field under the pointer takes it back when it
            // is drawn later in the frame.
            _focusId = 0;
        }
    }

    public void EndFrame()
    {
        // Just the root group may remain here, and no clip.
        if (_groups.Count != 1 || _clips.Count != 0)
        {
            throw new InvalidOperationException("Debug GUI frame ended inside a group, area or scroll view that was not closed.");
        }

        // The active id is cleared only now because the controls drawn during the release frame
        // still need it to recognise a click.
        if (_input.PointerUp || !_input.PointerHeld)
        {
            _activeId = 0;
        }
    }

    /// <summary>
    /// An area sits at absolute coordinates and never advances the group it was opened in, so it
    /// takes no room in the surrounding layout. It adds no clip either.
    /// </summary>
    public void BeginArea(GuiRect rect) => _groups.Add(new Group(rect, horizontal: false, boxCommand: -1, scrollId: 0));

    public void EndArea() => PopGroup();

    public void BeginVertical(bool box = false, float width = 0f) => BeginGroup(horizontal: false, box, width);

    public void EndVertical() => EndGroup();

    public void BeginHorizontal(bool box = false, float width = 0f) => BeginGroup(horizontal: true, box, width);

    public void EndHorizontal() => EndGroup();

    public void Space(float pixels)
    {
        var group = _groups[^1];
        // No gap is added after the space. In a vertical group with the cursor at 22, Space(10)
        // puts the next control at 32.
        group.Advance(pixels, 0f, gap: 0f);
        _groups[^1] = group;
    }

    public void Box(string text, float width = 0f, float height = 0f)
    {
        var rect = Place(text, width, height);
        Add(DebugGuiCommandKind.Fill, rect, BoxColor);
        AddText(rect, text);
    }

    public void Label(string text, float width = 0f)
    {
        var rect = Place(text, width, 0f);
        AddText(rect, text);
    }

    public bool Button(string text, float width = 0f)
    {
        var id = ++_nextId;
        var rect = Place(text, width, 0f);
        // Press comes before the fill is recorded so that the colour already reflects a press made
        // in this frame.
        var clicked = Press(id, rect, out var hot);
        Add(DebugGuiCommandKind.Fill, rect, _activeId == id ? ActiveColor : hot ? HotColor : ButtonColor);
        AddText(rect, text);
        return clicked;
    }

    public bool Toggle(bool value, string text, float width = 0f)
    {
        var id = ++_nextId;
        if (width <= 0f && _groups[^1].Horizontal)
        {
            // In a row the check box needs room beside the text. With a line height of 18 and text
            // 50 wide this gives 50 + 18 + 12 = 80: the box takes 18, the text rectangle 58, and
            // its padding leaves exactly 50.
            width = _measurer.Measure(text, Font, FontStyle.Regular, FontSize) + _measurer.LineHeight(Font, FontSize) + (3f * Padding);
        }

        var rect = Place(text, width, 0f);
        if (Press(id, rect, out _))
        {
            value = !value;
        }

        var side = rect.Height - (2f * Padding);
        var check = new GuiRect(rect.X + Padding, rect.Y + Padding, side, side);
        Add(DebugGuiCommandKind.Outline, check, TextColor);
        if (value)
        {
            Add(DebugGuiCommandKind.Fill, new GuiRect(check.X + 3f, check.Y + 3f, side - 6f, side - 6f), ActiveColor);
        }

        AddText(rect with { X = rect.X + side + Padding, Width = rect.Width - side - Padding }, text);
        return value;
    }

    /// <summary>A one-line text field: a tap focuses it, typed characters and backspace edit it while focused.</summary>
    public string TextField(string? text, float width = 0f)
    {
        text ??= string.Empty;
        var id = ++_nextId;
        // An empty field is measured as a blank so that in a row it keeps some width beyond its
        // padding. The size comes from the text before this frame's edits.
        var rect = Place(text.Length == 0 ? " " : text, width, 0f);
        if (_input.PointerDown && IsHot(rect))
        {
            _focusId = id;
        }

        if (_focusId == id)
        {
            // Backspace applies before typed characters: "ab" with a backspace and a typed "c" in
            // the same frame becomes "ac".
            if (_input.Backspace && text.Length > 0)
            {
                text = text[..^1];
            }

            if (!string.IsNullOrEmpty(_input.Typed))
            {
                text += _input.Typed;
            }
        }

        Add(DebugGuiCommandKind.Fill, rect, FieldColor);
        Add(DebugGuiCommandKind.Outline, rect, _focusId == id ? ActiveColor : ButtonColor);
        AddText(rect, text);
        return text;
    }

    public float HorizontalSlider(float value, float min, float max, float width = 0f)
    {
        var id = ++_nextId;
        var rect = Place(" ", width, 0f);
        Press(id, rect, out _);
        // Tests the active id, not the hover, so a drag goes on when the pointer leaves the track.
        // An empty or reversed range leaves the value as it was.
        if (_activeId == id && max > min)
        {
            // With the track at 10, 200 wide, and the pointer at 60, t is 0.25, so a range of 0 to
            // 10 gives 2.5. The floor of 1 keeps the divisor positive.
            var t = Math.Clamp((_input.Pointer.X - rect.X) / MathF.Max(1f, rect.Width), 0f, 1f);
            value = min + ((max - min) * t);
        }

        // Only the thumb position is clamped here; a value outside the range is still returned
        // unchanged unless the slider is being dragged.
        var fraction = max > min ? Math.Clamp((value - min) / (max - min), 0f, 1f) : 0f;
        var track = new GuiRect(rect.X, rect.Y + (rect.Height * 0.5f) - 2f, rect.Width, 4f);
        Add(DebugGuiCommandKind.Fill, track, ButtonColor);
        // The thumb is 10 wide and travels the width less 10, so at fraction 1 it ends flush with
        // the right edge.
        var thumb = new GuiRect(rect.X + ((rect.Width - 10f) * fraction), rect.Y + 2f, 10f, rect.Height - 4f);
        Add(DebugGuiCommandKind.Fill, thumb, _activeId == id ? ActiveColor : HotColor);
        return value;
    }

    /// <summary>Opens a clipped region of the given size whose content scrolls with the wheel; returns the new scroll position.</summary>
    public Vector2 BeginScrollView(Vector2 scroll, float width, float height)
    {
        var id = ++_nextId;
        var rect = PlaceBox(width, height);
        // The height is what the view with this id measured when it was last closed; an id not
        // seen before counts as 0, which holds the scroll at the top.
        var contentHeight = _scrollContentHeights.TryGetValue(id, out var known) ? known : 0f;
        if (_input.Wheel != 0f && IsHot(rect))
        {
            scroll.Y -= _input.Wheel * ScrollStep;
        }

        // Content 300 high in a view of 100 scrolls from 0 to 200; content that fits stays at 0.
        scroll.Y = Math.Clamp(scroll.Y, 0f, MathF.Max(0f, contentHeight - rect.Height));
        scroll.X = 0f;
        Add(DebugGuiCommandKind.PushClip, rect, Color.Clear);
        // The command above carries the view's own rectangle, while this entry is cut down to the
        // outer clip, so testing the innermost entry alone is enough.
        _clips.Add(_clips.Count > 0 ? _clips[^1].Intersect(rect) : rect);
        // Starting the group above the view by the scroll amount shifts its whole content up. The
        // height is unbounded because the content is measured, not fitted.
        _groups.Add(new Group(new GuiRect(rect.X, rect.Y - scroll.Y, rect.Width, float.PositiveInfinity), horizontal: false, boxCommand: -1, scrollId: id));
        return scroll;
    }

    public void EndScrollView()
    {
        var group = _groups[^1];
        if (group.ScrollId == 0)
        {
            throw new InvalidOperationException("EndScrollView without a matching BeginScrollView.");
        }

        // Measured from the shifted area's own top, so the height does not depend on the scroll
        // position.
        _scrollContentHeights[group.ScrollId] = group.ContentHeight;
        _groups.RemoveAt(_groups.Count - 1);
        // The group and the clip were pushed together and must leave together, or later hit tests
        // would use a stale clip.
        _clips.RemoveAt(_clips.Count - 1);
        Add(DebugGuiCommandKind.PopClip, default, Color.Clear);
    }

    private void BeginGroup(bool horizontal, bool box, float width)
    {
        var parent = _groups[^1];
        var available = width > 0f ? width : parent.AvailableWidth;
        var start = parent.Cursor;
        var boxCommand = -1;
        if (box)
        {
            // The box must be drawn behind its content but its size is known only at the end, so
            // an empty fill reserves the place and EndGroup fills in the rectangle by this index.
            boxCommand = _commands.Count;
            Add(DebugGuiCommandKind.Fill, default, BoxColor);
        }

        var inset = box ? Padding : 0f;
        _groups.Add(new Group(new GuiRect(start.X + inset, start.Y + inset, available - (2f * inset), float.PositiveInfinity), horizontal, boxCommand, scrollId: 0)
        {
            // Origin keeps the outer corner, as the constructor would otherwise leave it at the
            // inset content corner.
            Inset = inset,
            Origin = start,
        });
    }

    private void EndGroup()
    {
        var group = _groups[^1];
        _groups.RemoveAt(_groups.Count - 1);
        // A row shrinks to its content, while a column keeps the width it was given: 200 available
        // with a box gives an area of 192, and 192 + 8 is 200 again.
        var width = (group.Horizontal ? group.ContentWidth : group.Area.Width) + (2f * group.Inset);
        var height = group.ContentHeight + (2f * group.Inset);
        var rect = new GuiRect(group.Origin.X, group.Origin.Y, width, height);
        if (group.BoxCommand >= 0)
        {
            _commands[group.BoxCommand] = _commands[group.BoxCommand] with { Rect = rect };
            MarkPointer(rect);
        }

        var parent = _groups[^1];
        // The parent moves only now, by the finished size, with width and height swapped to suit
        // its own direction.
        parent.Advance(parent.Horizontal ? width : height, parent.Horizontal ? height : width, Gap);
        _groups[^1] = parent;
    }

    private void PopGroup()
    {
        // The root group has to stay, as later placement reads it.
        if (_groups.Count <= 1)
        {
            throw new InvalidOperationException("EndArea without a matching BeginArea.");
        }

        _groups.RemoveAt(_groups.Count - 1);
    }

    private GuiRect Place(string text, float width, float height)
    {
        var group = _groups[^1];
        var lineHeight = _measurer.LineHeight(Font, FontSize);
        if (width <= 0f)
        {
            // Without a given width, a control in a row fits its text and one in a column fills
            // the column.
            width = group.Horizontal ? _measurer.Measure(text, Font, FontStyle.Regular, FontSize) + (2f * Padding) : group.AvailableWidth;
        }

        if (height <= 0f)
        {
            var lines = 1;
            if (WordWrap)
            {
                var textWidth = _measurer.Measure(text, Font, FontStyle.Regular, FontSize);
                // Estimates the lines from the total text width rather than from actual word
                // breaks: 250 of text in a width of 108 leaves 100 inside, so 3 lines.
                lines = Math.Max(1, (int)MathF.Ceiling(textWidth / MathF.Max(1f, width - (2f * Padding))));
            }

            height = (lines * lineHeight) + (2f * Padding);
        }

        return PlaceBox(width, height);
    }

    private GuiRect PlaceBox(float width, float height)
    {
        var group = _groups[^1];
        var rect = new GuiRect(group.Cursor.X, group.Cursor.Y, width, height);
        group.Advance(group.Horizontal ? width : height, group.Horizontal ? height : width, Gap);
        _groups[^1] = group;
        MarkPointer(rect);
        return rect;
    }

    /// <summary>
    /// A click needs both the press and the release on the same control. Both may arrive in one
    /// frame, since the active id is set before the release is tested.
    /// </summary>
    private bool Press(int id, GuiRect rect, out bool hot)
    {
        hot = IsHot(rect);
        if (_input.PointerDown && hot)
        {
            _activeId = id;
        }

        return _input.PointerUp && _activeId == id && hot;
    }

    private bool IsHot(GuiRect rect) => rect.Contains(_input.Pointer) && (_clips.Count == 0 || _clips[^1].Contains(_input.Pointer));

    /// <summary>
    /// Called for placed controls and finished boxes, so the bare parts of an area or an unboxed
    /// group do not count as GUI. The flag is complete only once the whole overlay has been
    /// described.
    /// </summary>
    private void MarkPointer(GuiRect rect)
    {
        if (IsHot(rect))
        {
            PointerOverGui = true;
        }
    }

    private void Add(DebugGuiCommandKind kind, GuiRect rect, Color color) => _commands.Add(new DebugGuiCommand(kind, rect, color, null, FontSize, false));

    private void AddText(GuiRect rect, string text)
    {
        if (text.Length > 0)
        {
            var inner = new GuiRect(rect.X + Padding, rect.Y + Padding, MathF.Max(0f, rect.Width - (2f * Padding)), MathF.Max(0f, rect.Height - (2f * Padding)));
            _commands.Add(new DebugGuiCommand(DebugGuiCommandKind.Text, inner, TextColor, text, FontSize, WordWrap));
        }
    }

    private struct Group
    {
        public Group(GuiRect area, bool horizontal, int boxCommand, int scrollId)
        {
            Area = area;
            Horizontal = horizontal;
            BoxCommand = boxCommand;
            ScrollId = scrollId;
            Cursor = new Vector2(area.X, area.Y);
            Origin = Cursor;
        }

        public GuiRect Area { get; }

        public bool Horizontal { get; }

        public int BoxCommand { get; }

        public int ScrollId { get; }

        public float Inset { get; init; }

        public Vector2 Origin { get; init; }

        public Vector2 Cursor { get; private set; }

        public float ContentWidth { get; private set; }

        public float ContentHeight { get; private set; }

        /// <summary>
        /// In a row this is what remains to the right of the cursor, never below 0; in a column it
        /// is the full width.
        /// </summary>
        public readonly float AvailableWidth => Horizontal ? MathF.Max(0f, Area.XMax - Cursor.X) : Area.Width;

        public void Advance(float along, float across, float gap)
        {
            if (Horizontal)
            {
                Cursor = new Vector2(Cursor.X + along + gap, Cursor.Y);
                // The gap after the last control is left out of the content size. Two controls 20
                // long with a gap of 2 move the cursor to 44, but the content is 42.
                ContentWidth = Cursor.X - Area.X - gap;
                // Across the flow the group is as large as its largest control.
                ContentHeight = MathF.Max(ContentHeight, across);
            }
            else
            {
                Cursor = new Vector2(Cursor.X, Cursor.Y + along + gap);
                ContentHeight = Cursor.Y - Area.Y - gap;
                ContentWidth = MathF.Max(ContentWidth, across);
            }
        }
    }
}
