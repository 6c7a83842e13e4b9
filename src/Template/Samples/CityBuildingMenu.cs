/*
 * Drives a panel that runs building operations and reports their outcome in labels. Build makes
 * the widgets and must run before Initialize, which loads the buildings and templates and fills
 * the list; Tick then advances time. A click on a cell sets Selected, and the operation buttons
 * act on it through WithSelection. Most operations return a code that goes through After or
 * ShowResult, where BuildingsNone means success. The list cells are made anew only by ReloadList,
 * so an operation that adds or drops a building has to call it.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Scroll;
using Cafe.Engine.UI.Text;
using Cafe.Rules.Codes;
using Cafe.Server.GameData;
using Cafe.Server.Users;
using Cafe.Template.Buildings;

namespace Cafe.Template.Samples;

/// <summary>
/// The sample city menu: a list of the buildings, a template choice and one button per building operation, with
/// labels for the time left, the selected building, the last result and the player's resources. Developer texts.
/// </summary>
public sealed class CityBuildingMenu
{
    public const string NoSelection = "NO BUILDING SELECTED";

    private readonly BuildingSystem _buildings;
    private readonly UserController _user;
    private readonly IGameStaticModel _staticData;
    private readonly SampleWidgets _widgets;
    private readonly List<string> _templates = new();
    private RectTransform _list = null!;
    private Label _templateLabel = null!;
    /// <summary>
    /// Stays within 0 to _templates.Count - 1 while templates are loaded: Initialize resets it and
    /// NextTemplate wraps it.
    /// </summary>
    private int _templateIndex;

    public CityBuildingMenu(BuildingSystem buildings, UserController user, IGameStaticModel staticData, SampleWidgets widgets)
    {
        _buildings = buildings;
        _user = user;
        _staticData = staticData;
        _widgets = widgets;
    }

    /// <summary>
    /// Null until a cell is clicked, and again after Initialize or after a cancel that made the
    /// building disappear.
    /// </summary>
    public Building? Selected { get; private set; }

    public Label TimeLabel { get; private set; } = null!;

    public Label StatsLabel { get; private set; } = null!;

    public Label ResultLabel { get; private set; } = null!;

    public Label ResourcesLabel { get; private set; } = null!;

    /// <summary>
    /// The count check keeps the index from being read on an empty list, where index 0 would throw.
    /// </summary>
    public string SelectedTemplate => _templates.Count == 0 ? string.Empty : _templates[_templateIndex];

    /// <summary>The building cells shown; cells of an earlier reload may wait for the end of the frame to go.</summary>
    public int CellCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _list.SceneObject.ChildCount; i++)
            {
                // A destroyed cell stays a child until it is really gone, so counting children
                // alone would give 6 right after a reload of 3 buildings.
                count += _list.SceneObject.GetChild(i).IsDestroying ? 0 : 1;
            }

            return count;
        }
    }

    public void Build(RectTransform parent)
    {
        var panel = _widgets.Panel(parent, "CityBuildingMenu", SampleWidgets.Paper).RectTransform;
        panel.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(600f, 670f));
        var title = SampleWidgets.Text(panel, "Title", "City buildings", 26f, SampleWidgets.Ink, TextAnchor.MiddleCenter);
        title.Style = FontStyle.Bold;
        title.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(-24f, 36f));

        // The four lines sit 28 units apart and are 24 high, which leaves 4 between them; the last
        // one ends 134 + 24 = 158 below the panel's top.
        ResourcesLabel = Line(panel, "Resources", -50f, SampleWidgets.Accent);
        TimeLabel = Line(panel, "TimeLeft", -78f, SampleWidgets.Ink);
        StatsLabel = Line(panel, "Stats", -106f, SampleWidgets.Ink);
        ResultLabel = Line(panel, "Result", -134f, SampleWidgets.Warn);

        BuildList(panel);
        BuildButtons(panel);
    }

    /// <summary>Loads the buildings and the template choice; the state a freshly opened menu shows.</summary>
    public void Initialize()
    {
        // The old selection is dropped first, since the buildings are loaded again below and the
        // stats line is reset to match.
        Selected = null;
        _buildings.Init();
        // Clearing first lets Initialize run again without listing the templates twice.
        _templates.Clear();
        foreach (var id in _staticData.Buildings)
        {
            _templates.Add(id);
        }

        _templateIndex = 0;
        _templateLabel.Text = "Template: " + SelectedTemplate;
        ReloadList();
        TimeLabel.Text = string.Empty;
        StatsLabel.Text = NoSelection;
        ResultLabel.Text = string.Empty;
        RefreshResources();
    }

    /// <summary>Finishes constructions whose time ran out, follows boosts and shows the selected building's timers.</summary>
    public void Tick()
    {
        // Time is brought up to date before the loop, because the completion check and the boost
        // update below work from it.
        _buildings.UpdateTime();
        var list = _buildings.buildings;
        for (var i = 0; i < list.Count; i++)
        {
            var building = list[i];
            // Completion is asked only for a building under construction. One that finishes here
            // skips its boost update in this tick and gets it in the next, if it is still boosted.
            if (building.IsBuilding && _buildings.CheckBuildCompletion(building.Id))
            {
                ShowResult(_buildings.FinishBuild(building.Id, true));
                // The level line is otherwise rewritten only by a selection or an operation, so a
                // finish caused by time has to refresh it here.
                if (building == Selected)
                {
                    RefreshStats();
                }
            }
            else if (building.IsBoosted)
            {
                _buildings.UpdateBoostState(building.Id);
            }
        }

        TimeLabel.Text = Selected is null ? NoSelection : TimeText(Selected);
    }

    public void Select(Building building)
    {
        Selected = building;
        RefreshStats();
    }

    public void NextTemplate()
    {
        if (_templates.Count > 0)
        {
            // Wraps to the start: with 3 templates, index 2 gives (2 + 1) % 3 = 0. The guard above
            // also prevents a division by zero.
            _templateIndex = (_templateIndex + 1) % _templates.Count;
            _templateLabel.Text = "Template: " + SelectedTemplate;
        }
    }

    public void Create() => CreateWith(instantly: false);

    public void CreateInstantly() => CreateWith(instantly: true);

    public void BuildSelected() => WithSelection(b => After(_buildings.Build(b.Id, b.Level, true), stats: true));

    public void BuildSelectedInstantly() => WithSelection(b => After(_buildings.BuildInstantly(b.Id, b.Level, true), stats: true));

    public void Cancel() => WithSelection(b =>
    {
        var code = _buildings.CancelBuild(b.Id);
        // A successful cancel can leave the building in place or take it away. Only when it can no
        // longer be found are the selection and its cell dropped; After then writes NoSelection in
        // the stats line.
        if (code == ErrorCodes.BuildingsNone && _buildings.GetBuilding(b.Id) is null)
        {
            Selected = null;
            ReloadList();
        }

        After(code, stats: true);
    });

    public void FinishInstantly() => WithSelection(b => After(_buildings.FinishBuildInstantly(b.Id, true), stats: false));

    public void Boost() => WithSelection(b => After(_buildings.BoostProduction(b.Id), stats: false));

    public void Collect() => WithSelection(b =>
    {
        var amount = _buildings.CollectResources(b.Id);
        // Collecting returns an amount instead of a code, so the text is written here and
        // ShowResult is not used.
        ResultLabel.Text = "SUCCESS, resources collected: " + amount + ", resource id: " + b.GetResourceProduced(b.Level);
        RefreshResources();
    });

    public void RefreshResources()
    {
        var text = new StringBuilder();
        foreach (var id in _staticData.Resources)
        {
            // The separator goes in front of every entry but the first, giving for example "a: 5,
            // b: 12" with no trailing comma.
            if (text.Length > 0)
            {
                text.Append(", ");
            }

            text.Append(id).Append(": ").Append(_user.GetResourceAmount(id).ToString(CultureInfo.InvariantCulture));
        }

        ResourcesLabel.Text = text.ToString();
    }

    private void CreateWith(bool instantly)
    {
        var template = SelectedTemplate;
        // The new id is derived from the chosen template and passed to either create call, so the
        // instant and the timed way name the building alike.
        var id = _buildings.GetNewBuildingId(template);
        var code = instantly ? _buildings.CreateInstantly(id, template, true) : _buildings.Create(id, template, true);
        ShowResult(code);
        // A failed create leaves the list and resources as they were; only the result line
        // changes.
        if (code == ErrorCodes.BuildingsNone)
        {
            RefreshResources();
            ReloadList();
        }
    }

    /// <summary>
    /// Shows the code and, on success alone, rereads the resources. The stats flag asks for the
    /// level line too, for operations after which it may differ.
    /// </summary>
    private void After(int code, bool stats)
    {
        ShowResult(code);
        if (code == ErrorCodes.BuildingsNone)
        {
            RefreshResources();
            if (stats)
            {
                RefreshStats();
            }
        }
    }

    /// <summary>
    /// Every operation on a building goes through here, so none of them runs with a null selection;
    /// without one the user sees an error and nothing is called.
    /// </summary>
    private void WithSelection(Action<Building> operation)
    {
        if (Selected is null)
        {
            ResultLabel.Text = "ERROR: " + NoSelection;
            return;
        }

        operation(Selected);
    }

    /// <summary>
    /// Success has its own code, BuildingsNone; any other value is printed as a bare number, such
    /// as "ERROR: 7".
    /// </summary>
    private void ShowResult(int code) => ResultLabel.Text = code == ErrorCodes.BuildingsNone ? "SUCCESS" : "ERROR: " + code;

    private void RefreshStats() =>
        StatsLabel.Text = Selected is null ? NoSelection : Selected.Id + ", template: " + Selected.TemplateId + ", level: " + Selected.Level;

    private string TimeText(Building building)
    {
        // Construction leads to the next level, so a level 2 building is asked for the time of
        // level 3. A building not under construction shows 0 without a call, and so does an
        // unboosted one.
        var build = building.IsBuilding ? _buildings.CalculateBuildRemainingTime(building.Id, building.Level + 1) : 0;
        var boost = building.IsBoosted ? _buildings.CalculateRemainingBoostTime(building.Id) : 0;
        return "BUILD TIME LEFT: " + build + "s, BOOST TIME LEFT: " + boost + "s";
    }

    private void ReloadList()
    {
        // Going backwards keeps the remaining indexes right whether a destroyed child leaves at
        // once or at the end of the frame.
        for (var i = _list.SceneObject.ChildCount - 1; i >= 0; i--)
        {
            _list.SceneObject.GetChild(i).Destroy();
        }

        var buildings = _buildings.buildings;
        for (var i = 0; i < buildings.Count; i++)
        {
            // Declared inside the loop so that each click handler captures its own building; one
            // variable shared by the loop would make every cell select the last building.
            var building = buildings[i];
            var cell = _widgets.Button(_list, "Cell " + i, "Building " + building.Id, SampleWidgets.Accent, () => Select(building));
            cell.SceneObject.AddComponent<LayoutElement>().PreferredHeight = 40f;
        }
    }

    private void BuildList(RectTransform panel)
    {
        var viewObject = new SceneObject(panel.SceneObject, "Buildings");
        var view = RectTransform.Require(viewObject).Stretch(16f, 150f, 16f, 160f);
        viewObject.AddComponent<Image>().Color = SampleWidgets.Slot;
        viewObject.AddComponent<RectClip>();
        var scroll = viewObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var contentObject = new SceneObject(viewObject, "Content");
        // Anchored to the top edge with its pivot there and no height of its own; the size fitter
        // below sets the height from the cells, so the content grows downwards and can scroll.
        _list = RectTransform.Require(contentObject).Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        scroll.Content = _list;
        var column = contentObject.AddComponent<VerticalLayoutGroup>();
        column.Padding = UIPadding.All(6f);
        column.Spacing = 6f;
        column.ChildForceExpandWidth = true;
        contentObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        _ = view;
    }

    private void BuildButtons(RectTransform panel)
    {
        var grid = SampleWidgets.Area(panel, "Buttons", Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, 74f), new Vector2(-32f, 132f));
        var layout = grid.SceneObject.AddComponent<GridLayoutGroup>();
        // Four columns take 4 * 136 + 3 * 8 = 568, which is the panel's 600 less 32. The nine
        // buttons make three rows, 3 * 38 + 2 * 8 = 130 high, within the area's 132; a tenth to
        // twelfth button still fits.
        layout.CellSize = new Vector2(136f, 38f);
        layout.Spacing = new Vector2(8f, 8f);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 4;

        var chooser = _widgets.Button(grid, "TemplateChoice", "", SampleWidgets.Muted, NextTemplate);
        // The button is made with an empty caption; its label is kept so that Initialize and
        // NextTemplate can write the current template into it.
        _templateLabel = chooser.SceneObject.GetComponentInChildren<Label>()!;
        _templateLabel.FontSize = 13f;
        _widgets.Button(grid, "Create", "Create", SampleWidgets.Good, Create);
        _widgets.Button(grid, "CreateInstantly", "Create now", SampleWidgets.Good, CreateInstantly);
        _widgets.Button(grid, "Build", "Build", SampleWidgets.Accent, BuildSelected);
        _widgets.Button(grid, "BuildInstantly", "Build now", SampleWidgets.Accent, BuildSelectedInstantly);
        _widgets.Button(grid, "Cancel", "Cancel", SampleWidgets.Warn, Cancel);
        _widgets.Button(grid, "FinishInstantly", "Finish now", SampleWidgets.Accent, FinishInstantly);
        _widgets.Button(grid, "Boost", "Boost", SampleWidgets.Accent, Boost);
        _widgets.Button(grid, "Collect", "Collect", SampleWidgets.Good, Collect);
    }

    private static Label Line(RectTransform panel, string name, float y, Engine.Rendering.Color color)
    {
        var label = SampleWidgets.Text(panel, name, string.Empty, 16f, color);
        label.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(-32f, 24f));
        return label;
    }
}
