#if DEBUG
using System.Numerics;
using Cafe.Engine.Device;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;
using Cafe.Engine.UI.Debug;

namespace Cafe.Template.Editor;

/// <summary>
/// The developer overlay: a bar of debug menus across the top and the open menu's panel under it on the left,
/// shown and hidden by a press held still for a second. It exists in debug builds only; release builds compile
/// none of it, so no player can open it or the tools behind it.
/// </summary>
public sealed class GameEditor : IFrameListener
{
    public const float TOGGLE_PRESS_TIME = 1.0f;
    public const float MAX_PRESS_DISTANCE_SQR = 4.0f;

    private readonly Lazy<DebugGui> _gui;
    private readonly IInput _input;
    private readonly IScreen _screen;
    private readonly Dictionary<string, IGameEditorMenu> _menus = new(StringComparer.Ordinal);
    private readonly List<IGameEditorMenu> _bar = new();
    private readonly List<string> _stack = new();
    private float _pressTime;
    private Vector2 _pressStart;
    private bool _pressHandled;

    /// <remarks>
    /// The debug GUI comes with the window's UI toolkit, which holds GPU resources and so may be made only once the
    /// window exists; the overlay takes it at its first draw, never when the container builds it.
    /// </remarks>
    public GameEditor(Lazy<DebugGui> gui, IInput input, IScreen screen)
    {
        _gui = gui;
        _input = input;
        _screen = screen;
    }

    public PlatformGameEditorSettings settings { get; set; } = new();

    public bool isShown { get; set; }

    public string CurrentMenuName { get; private set; } = string.Empty;

    public IReadOnlyList<string> Stack => _stack;

    public bool isLeftPaneOpen => CurrentMenuName.Length > 0;

    public bool isMenuSelected => isLeftPaneOpen;

    public int MenuHeight => settings.MenuHeight(_screen.Height);

    /// <summary>Adds a menu under its name; a name registered twice is refused, so that no menu is silently replaced.</summary>
    public void RegisterMenu(IGameEditorMenu menu)
    {
        ArgumentNullException.ThrowIfNull(menu);
        if (!_menus.TryAdd(menu.name, menu))
        {
            throw new InvalidOperationException($"A debug menu named \"{menu.name}\" is already registered.");
        }

        if (menu.showInMenuBar)
        {
            _bar.Add(menu);
        }
    }

    public IGameEditorMenu? GetCurrentMenu() => _menus.GetValueOrDefault(CurrentMenuName);

    public void PushMenu(string name)
    {
        if (CurrentMenuName.Length > 0)
        {
            _stack.Add(CurrentMenuName);
        }

        EnableMenu(name);
    }

    public void EnableMenu(string name)
    {
        if (name.Length > 0 && !_menus.ContainsKey(name))
        {
            throw new InvalidOperationException($"No debug menu is registered as \"{name}\".");
        }

        GetCurrentMenu()?.Disable();
        CurrentMenuName = name;
        GetCurrentMenu()?.Enable();
    }

    public void PopMenu()
    {
        if (_stack.Count == 0)
        {
            return;
        }

        var name = _stack[^1];
        _stack.RemoveAt(_stack.Count - 1);
        EnableMenu(name);
    }

    public void GoBack() => PopMenu();

    public void StartNewMenuStack(string name)
    {
        _stack.Clear();
        PushMenu(name);
    }

    public void ClearMenu()
    {
        _stack.Clear();
        EnableMenu(string.Empty);
    }

    public void Toggle() => isShown = !isShown;

    /// <summary>Whether a point in GUI coordinates (origin top left) falls on the overlay.</summary>
    public bool InGameEditor(Vector2 point)
    {
        if (!isShown)
        {
            return false;
        }

        if (point.Y < settings.menuBarHeight + settings.menuBarPadding)
        {
            return true;
        }

        return isLeftPaneOpen && point.X < settings.menuWidth + settings.menuBarPadding;
    }

    public void OnFrame(in FrameTime time)
    {
        UpdatePress(_input.PointerHeld, _input.PointerPosition, time.UnscaledDeltaTime);
        if (isShown)
        {
            Draw();
        }
    }

    /// <summary>One frame of the long-press rule: a press held still for a second flips the overlay, once per press.</summary>
    public void UpdatePress(bool pressed, Vector2 position, float deltaTime)
    {
        if (!pressed)
        {
            _pressHandled = false;
            _pressTime = 0f;
            return;
        }

        if (_pressTime == 0f)
        {
            _pressStart = position;
        }

        _pressTime += deltaTime;
        if (!_pressHandled && _pressTime >= TOGGLE_PRESS_TIME)
        {
            _pressHandled = true;
            if (Vector2.DistanceSquared(position, _pressStart) < MAX_PRESS_DISTANCE_SQR)
            {
                Toggle();
            }
        }
    }

    private void Draw()
    {
        var gui = _gui.Value;
        var padding = settings.menuBarPadding;
        gui.FontSize = settings.fontSize;
        gui.BeginArea(new GuiRect(padding, padding, _screen.Width - (2 * padding), settings.menuBarHeight));
        gui.BeginHorizontal(box: true);
        foreach (var menu in _bar)
        {
            if (gui.Button(menu.name, settings.menuBarButtonWidth))
            {
                if (menu.name == CurrentMenuName)
                {
                    ClearMenu();
                }
                else
                {
                    StartNewMenuStack(menu.name);
                }
            }
        }

        gui.EndHorizontal();
        gui.EndArea();

        if (GetCurrentMenu() is { } current)
        {
            gui.BeginArea(new GuiRect(padding, settings.menuBarHeight + padding, settings.menuWidth, MenuHeight));
            gui.BeginVertical(box: true);
            current.DrawEditor(gui, this);
            gui.EndVertical();
            gui.EndArea();
        }
    }
}
#endif
