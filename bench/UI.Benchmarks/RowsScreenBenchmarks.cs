/*
 * Builds a scrolling list once in Setup, then measures single frames of it. Each call of Frame
 * first feeds a pointer position to the input module and then runs the loop, which drives the UI
 * root added to its draw phase. The frame counter decides both where the pointer is and when the
 * list gets a new push, so the load follows a repeating pattern and not chance.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Events;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Scroll;
using Cafe.Engine.UI.Widgets;

namespace Cafe.UI.Benchmarks;

/// <summary>
/// A screen of 100 rows (icon, name, price, button) in a scroll view, run frame after frame with the pointer
/// moving over it and the list coasting: the steady state of a menu. The goal is no allocation per frame.
/// </summary>
[MemoryDiagnoser]
public class RowsScreenBenchmarks
{
    private FrameLoop _loop = null!;
    private PointerInputModule _input = null!;
    private ScrollRect _scroll = null!;
    /// <summary>
    /// Never reset, so the pointer's path and the pushes carry on across benchmark calls. The
    /// frames run in Setup don't count.
    /// </summary>
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        var log = new SilentLog();
        _loop = new FrameLoop(log);
        var world = new SceneWorld(_loop, log);
        var scene = world.AddScene("bench");
        var root = new UIRoot(new MonospaceMeasurer()) { ScreenSize = new Vector2(1280f, 720f) };
        _loop.Add(FramePhase.Draw, root);
        _input = new PointerInputModule(root, log);

        var canvasObject = scene.CreateObject("canvas");
        root.AddCanvas(canvasObject.AddComponent<Canvas>());
        // Lets the canvas take hits, so the moving pointer has rows and buttons to find.
        canvasObject.AddComponent<UIRaycaster>();
        var viewObject = new SceneObject(canvasObject, "view");
        RectTransform.Require(viewObject).Stretch(100f, 50f, 100f, 50f);
        viewObject.AddComponent<Image>();
        viewObject.AddComponent<RectClip>();
        _scroll = viewObject.AddComponent<ScrollRect>();
        _scroll.Horizontal = false;
        var content = new SceneObject(viewObject, "content");
        // Anchored along the view's top edge at full width; the height comes from the size fitter
        // below. The rows ask for 100 * 64 plus 99 gaps of 4, 6796 in all, far more than the 720
        // high screen, so there is plenty to scroll.
        var contentRect = RectTransform.Require(content).Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        _scroll.Content = contentRect;
        var column = content.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 4f;
        column.ChildForceExpandWidth = true;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (var i = 0; i < 100; i++)
        {
            AddRow(content, i);
        }

        // Runs the first frames here, so the initial layout of the new tree stays out of the
        // measurement.
        for (var i = 0; i < 10; i++)
        {
            _loop.RunFrame(1f / 60f);
        }
    }

    [Benchmark]
    public void Frame()
    {
        _frame++;
        // Swings between 100 and 500, inside the screen's height, and comes back about every 126
        // frames (2π / 0.05), so the pointer keeps crossing rows.
        var y = 300f + (MathF.Sin(_frame * 0.05f) * 200f);
        _input.Process(new PointerSample(new Vector2(640f, y), false, false, false, 0f, _loop.UnscaledTime));
        // Sets the speed afresh every 120 frames, two seconds at this step, so that the list is
        // set coasting again and again. The first push comes on frame 120.
        if (_frame % 120 == 0)
        {
            _scroll.Velocity = new Vector2(0f, 600f);
        }

        _loop.RunFrame(1f / 60f);
    }

    /// <summary>
    /// The name takes the width left over by the icon (48), the button (120) and the price. Heights
    /// are not controlled by the group, so each child keeps its own; the icon's 48 exactly fills
    /// the row's 64 less 8 of padding on both sides.
    /// </summary>
    private static void AddRow(SceneObject content, int index)
    {
        var row = new SceneObject(content, $"row{index}");
        RectTransform.Require(row);
        row.AddComponent<Image>();
        row.AddComponent<LayoutElement>().PreferredHeight = 64f;
        var group = row.AddComponent<HorizontalLayoutGroup>();
        group.Padding = UIPadding.All(8f);
        group.Spacing = 12f;
        group.ChildAlignment = TextAnchor.MiddleLeft;
        group.ChildControlHeight = false;

        var icon = new SceneObject(row, "icon");
        RectTransform.Require(icon).SizeDelta = new Vector2(48f, 48f);
        // Icon and labels take no hits, so a pointer over them meets the row's image instead.
        icon.AddComponent<Image>().RaycastTarget = false;
        icon.AddComponent<LayoutElement>().PreferredWidth = 48f;

        var name = new SceneObject(row, "name");
        RectTransform.Require(name).SizeDelta = new Vector2(0f, 30f);
        var nameLabel = name.AddComponent<Label>();
        // The bold tags make part of the text styled, so the labels cover more than plain text.
        nameLabel.Text = $"<b>Item {index}</b> with a name";
        nameLabel.RaycastTarget = false;
        name.AddComponent<LayoutElement>().FlexibleWidth = 1f;

        var price = new SceneObject(row, "price");
        RectTransform.Require(price).SizeDelta = new Vector2(0f, 30f);
        var priceLabel = price.AddComponent<Label>();
        // Row 99 gives 12375, grouped by the current culture, such as "12,375 coins" in English.
        priceLabel.Text = $"{index * 125:N0} coins";
        priceLabel.RaycastTarget = false;

        var button = new SceneObject(row, "buy");
        RectTransform.Require(button).SizeDelta = new Vector2(120f, 44f);
        var buttonImage = button.AddComponent<Image>();
        button.AddComponent<LayoutElement>().PreferredWidth = 120f;
        button.AddComponent<Button>().TargetGraphic = buttonImage;
    }
}
