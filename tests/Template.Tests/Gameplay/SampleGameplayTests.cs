/*
 * Drives the sample gameplay, its menus and its level list through a simulated UI world that each
 * test gets afresh. Menus are created hidden and assigned to the UI system's fields, then the
 * gameplay or system is initialised, and RunFor lets transitions play out before the topmost menu,
 * visibility or tick counts are read. The level list test needs no frames: it calls the menu and
 * its cells directly and records which scene would be entered.
 */
using Cafe.Engine.Input;
using Cafe.Engine.Loop;
using Cafe.Engine.UI.Lists;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Template.Gameplay;

namespace Cafe.Template.Tests.Gameplay;

public sealed class SampleGameplayTests : IDisposable
{
    private readonly SampleUIWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Fills the UI system's menu fields, so it has to run before the gameplay is initialised. The
    /// navigation menu also receives the system itself, since its buttons open other menus through
    /// it.
    /// </summary>
    private (ExampleNavigationMenu Navigation, CountingMenu Gacha, CountingMenu Sales) BindMenus()
    {
        var navigation = _world.Menu("Navigation", s => new ExampleNavigationMenu(s));
        var gacha = _world.Menu("Gacha", s => new CountingMenu(s));
        var sales = _world.Menu("Sales", s => new CountingMenu(s));
        navigation.InjectDependencies(_world.System);
        _world.System._navigationMenu = navigation;
        _world.System._gachaMenu = gacha;
        _world.System._salesMenu = sales;
        return (navigation, gacha, sales);
    }

    [Fact]
    public void The_boot_task_starts_the_loop_and_only_a_playing_loop_ticks_its_menus()
    {
        var (navigation, gacha, _) = BindMenus();
        var gameplay = new ExampleGameplaySystem(_world.System);
        _world.Root.AddComponent(gameplay);
        var task = new TaskStartExmapleGameplay { Gameplay = gameplay };
        _world.Root.AddComponent(task);

        // This single call both completes the task and leaves the gameplay initialised and
        // playing; the test itself calls neither Initialize nor Resume.
        task.WaitDependencies();
        Assert.True(task.IsCompleted);
        Assert.True(gameplay.IsInitialized && gameplay.IsPlaying);
        _world.RunFor(0.5);
        Assert.Same(navigation, _world.System.TopMostMenu);
        Assert.True(navigation.IsVisible);

        _world.System.ShowGachaMenu();
        _world.RunFor(0.5);
        // Baseline for the pause check: the count must stay exactly here for half a second of
        // paused time, then grow again after Resume.
        var ticks = gacha.Ticks;
        Assert.True(ticks > 0);

        gameplay.Pause();
        _world.RunFor(0.5);
        Assert.Equal(ticks, gacha.Ticks);

        gameplay.Resume();
        _world.RunFor(0.5);
        Assert.True(gacha.Ticks > ticks);
    }

    [Fact]
    public void The_navigation_buttons_open_the_sample_menus_and_key_one_brings_the_navigation_back()
    {
        var (navigation, gacha, sales) = BindMenus();
        var gacha_button = new Cafe.UI.Buttons.ButtonBase(_world.Services);
        // The button is assigned before the gameplay starts, so it is there when the navigation
        // menu subscribes to its clicks.
        navigation._gachaButton = gacha_button;
        var gameplay = new ExampleGameplaySystem(_world.System);
        _world.Root.AddComponent(gameplay);
        gameplay.Initialize();
        gameplay.Resume();
        _world.RunFor(0.5);

        gacha_button.onClick.Invoke();
        _world.RunFor(0.5);
        Assert.Same(gacha, _world.System.TopMostMenu);

        // Emptying the stack first means that only the key press can bring the navigation back.
        _world.System.HideMenu(gacha);
        _world.System.HideMenu(navigation);
        _world.RunFor(1);
        Assert.Equal(0, _world.System.StackCount);

        _world.Input.PressKey(Key.Digit1);
        // One frame must run while the key is down, otherwise press and release would both happen
        // before the loop looks at the input.
        _world.Step();
        _world.Input.ReleaseKey(Key.Digit1);
        _world.RunFor(0.5);
        Assert.Same(navigation, _world.System.TopMostMenu);
        Assert.False(sales.IsVisible);

        navigation.UnSubscribeToEvents();
        Assert.Equal(0, gacha_button.onClick.ListenerCount);
    }

    [Fact]
    public void The_sample_main_menu_comes_back_to_the_same_place_after_every_exit()
    {
        var main = _world.Menu("Main", s => new ExampleMainMenu(s));
        var rect = RectTransform.Require(main.SceneObject);
        rect.AnchoredPosition = new System.Numerics.Vector2(0f, 40f);
        _world.System._mainMenu = main;
        _world.System.Initialize();
        // Repeating the cycle exposes drift: if an exit left its offset behind as the new resting
        // place, Y would move away from 40 in later rounds. The extra 0.2 seconds lets each
        // animation finish.
        for (var round = 0; round < 3; round++)
        {
            _world.System.ShowMainMenu(null);
            _world.RunFor(ExampleMainMenu.ANIMATIONS_DURATION + 0.2);
            Assert.Equal(40f, rect.AnchoredPosition.Y, 3);
            _world.System.HideMainMenu(null);
            _world.RunFor(ExampleMainMenu.ANIMATIONS_DURATION + 0.2);
            Assert.False(main.IsVisible);
        }
    }

    [Fact]
    public void The_level_list_holds_a_thousand_levels_once_and_a_pressed_cell_opens_the_level_scene()
    {
        var entered = new List<int>();
        // The delegate stands in for a cell prefab, building a labelled cell under the parent that
        // the menu supplies.
        var level = _world.Menu("Levels", s => new LevelMenu(s, parent =>
        {
            var cellObject = new SceneObject(parent, "Cell");
            var cell = new LevelCellView { _label = cellObject.AddComponent<Label>() };
            cellObject.AddComponent(cell);
            return cell;
        }));
        // Records the requested scene id in a list instead of changing scene.
        level.EnterScene = entered.Add;
        var list = new RecyclingScrollList();
        level.SceneObject.AddComponent(list);
        level._scroller = list;

        level.Initialize();
        // The second call must not append again: the count stays at LevelCount, with texts running
        // from Level 0 to Level 999.
        level.Initialize();
        Assert.Equal(LevelMenu.LevelCount, level.Levels.Count);
        Assert.Equal(("Level 0", "Level 999"), (level.Levels[0].text, level.Levels[^1].text));
        Assert.Equal(LevelMenu.CellHeight, level.GetCellHeight(list, 7));

        var cellView = (LevelCellView)level.GetCell(list, 42);
        Assert.Equal("Level 42", cellView._label!.Text);
        cellView.OnPointerClick(null!);
        // The cell shows level 42, but what it passes on is the LevelSceneId constant shared by
        // the cells.
        Assert.Equal([LevelCellView.LevelSceneId], entered);
    }
}
