using System.Numerics;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Tests.Logging;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Events;
using Cafe.Engine.UI.Graphics;

namespace Cafe.Engine.Tests.UI;

/// <summary>
/// The smallest world a UI needs: a frame loop, one scene, a UI root on an 800x600 screen with a canvas that
/// takes hits, and a pointer input module, with helpers to build nodes and to press, move and release.
/// </summary>
internal sealed class TestUI
{
    public const float Frame = 1f / 60f;

    public TestUI(float width = 800f, float height = 600f, Cafe.Engine.UI.Text.ITextMeasurer? measurer = null)
    {
        Loop = new FrameLoop(Log);
        World = new SceneWorld(Loop, Log);
        Scene = World.AddScene("ui-test");
        Root = new UIRoot(measurer ?? new FixedWidthMeasurer()) { ScreenSize = new Vector2(width, height), Dpi = 100f };
        Loop.Add(FramePhase.Draw, Root);
        Input = new PointerInputModule(Root, Log);
        Canvas = CreateCanvas("Canvas");
    }

    public RecordingLog Log { get; } = new();

    public FrameLoop Loop { get; }

    public SceneWorld World { get; }

    public LoadedScene Scene { get; }

    public UIRoot Root { get; }

    public PointerInputModule Input { get; }

    public Canvas Canvas { get; }

    public RectTransform CanvasRect => Canvas.RectTransform;

    public Canvas CreateCanvas(string name, bool raycaster = true)
    {
        var sceneObject = Scene.CreateObject(name);
        var canvas = sceneObject.AddComponent<Canvas>();
        if (raycaster)
        {
            sceneObject.AddComponent<UIRaycaster>();
        }

        Root.AddCanvas(canvas);
        return canvas;
    }

    /// <summary>A node placed by a point anchor at the parent's bottom-left corner, pivot bottom-left: its rectangle is exactly (x, y, width, height) in the parent.</summary>
    public RectTransform Box(RectTransform parent, string name, float x, float y, float width, float height)
    {
        var node = Node(parent, name);
        node.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(width, height));
        return node;
    }

    public RectTransform Node(RectTransform parent, string name)
    {
        var sceneObject = new SceneObject(parent.SceneObject, name);
        return RectTransform.Require(sceneObject);
    }

    /// <summary>A box with an image that takes hits.</summary>
    public Image Panel(RectTransform parent, string name, float x, float y, float width, float height)
    {
        var node = Box(parent, name, x, y, width, height);
        return node.SceneObject.AddComponent<Image>();
    }

    public T Add<T>(RectTransform node)
        where T : Component, new() => node.SceneObject.AddComponent<T>();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Loop.RunFrame(Frame);
        }
    }

    public void Press(float x, float y) => Pointer(x, y, down: true, held: true, up: false);

    public void MoveTo(float x, float y) => Pointer(x, y, down: false, held: true, up: false);

    public void Release(float x, float y) => Pointer(x, y, down: false, held: false, up: true);

    public void Tap(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    private void Pointer(float x, float y, bool down, bool held, bool up)
    {
        Input.Process(new PointerSample(new Vector2(x, y), down, held, up, 0f, Loop.UnscaledTime));
        Step();
    }
}
