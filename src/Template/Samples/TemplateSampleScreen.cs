using System.Numerics;
using Cafe.Core.Messaging;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Sprites;
using Cafe.Server.Calls;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Users;
using Cafe.Template.Buildings;
using Cafe.Template.Chests;
using Cafe.Template.Gachas;
using Cafe.Template.Inventories;
using Cafe.Template.Items;

namespace Cafe.Template.Samples;

/// <summary>
/// The template's sample screen: the city building menu and the inventory menu side by side on one canvas, and the
/// chest and spin screen over them, over the player's data as the server last sent it. Built once; <see cref="Tick"/> runs every frame after that.
/// </summary>
public sealed class TemplateSampleScreen : IDisposable
{
    private readonly IMessageBusGlobalSubscriber _bus;
    private readonly BuildingSystem _buildings;
    private readonly ItemSystem _items;
    private readonly UserController _user;
    private readonly IGameStaticModel _staticData;
    private readonly IGameDynamicModel _dynamicData;
    private readonly IWarehouse<Inventory> _inventories;
    private readonly PlayerInventoriesLoader _loader;
    private readonly ILog _log;
    private readonly ChestSystem? _chests;
    private readonly GachaSpinSystem? _spins;

    public TemplateSampleScreen(
        BuildingSystem buildings,
        ItemSystem items,
        UserController user,
        IGameStaticModel staticData,
        IGameDynamicModel dynamicData,
        IWarehouse<Inventory> inventories,
        PlayerInventoriesLoader loader,
        ILog log,
        IMessageBusGlobalSubscriber bus,
        ChestSystem? chests = null,
        GachaSpinSystem? spins = null,
        SampleSystemsPanel? systems = null)
    {
        Systems = systems;
        _bus = bus ?? throw new ArgumentNullException(nameof(bus));
        _chests = chests;
        _spins = spins;
        _buildings = buildings;
        _items = items;
        _user = user;
        _staticData = staticData;
        _dynamicData = dynamicData;
        _inventories = inventories;
        _loader = loader;
        _log = log;
    }

    public Canvas? Canvas { get; private set; }

    public CityBuildingMenu? City { get; private set; }

    public InventoryMenu? Inventory { get; private set; }

    /// <summary>The chest and spin screen, where the chests and spins are bound.</summary>
    public SampleChestsPanel? Chests { get; private set; }

    /// <summary>The server-backed systems' screen, when the systems are installed.</summary>
    public SampleSystemsPanel? Systems { get; }

    public bool IsShown => Canvas is not null;

    /// <summary>Builds the screen as a root object of the scene and opens both menus.</summary>
    public void Show(LoadedScene scene, UIRoot root, SpriteRegistry sprites)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(root);
        var widgets = new SampleWidgets(sprites);
        var canvasObject = scene.CreateObject("TemplateSample");
        Canvas = canvasObject.AddComponent<Canvas>();
        // Above the cafe's HUD (its header and footer draw at 99 on the UI layer), which stays in the scene under the sample.
        Canvas.OverrideSorting = true;
        Canvas.SortingLayerName = SortingLayers.UI;
        Canvas.SortingOrder = 200;
        canvasObject.AddComponent<UIRaycaster>();
        var scaler = canvasObject.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(1280f, 720f);
        scaler.MatchWidthOrHeight = 0.5f;
        var canvas = Canvas.RectTransform;

        City = new CityBuildingMenu(_buildings, _user, _staticData, widgets);
        City.Build(canvas);
        Inventory = new InventoryMenu(_items, _inventories, _dynamicData, widgets, _log);
        var dragLayer = RectTransform.Require(new SceneObject(canvasObject, "DragLayer")).Stretch();
        Inventory.Build(canvas, dragLayer);
        if (_chests is not null && _spins is not null)
        {
            Chests = new SampleChestsPanel(_chests, _spins, _dynamicData, _staticData, widgets, sprites, _log);
            Chests.Build(canvas);
        }

        Systems?.Build(canvas, widgets);
        dragLayer.SetAsLastSibling();
        root.AddCanvas(Canvas);

        City.Initialize();
        _loader.Load();
        Inventory.Initialize();

        // A reply that brings the player's profile (a chest, a spin, a building) changes the amounts the line shows.
        _bus.Subscribe<OnCallBaseOk>(OnCallSucceeded);
    }

    public void Dispose()
    {
        if (IsShown)
        {
            _bus.UnSubscribe<OnCallBaseOk>(OnCallSucceeded);
        }
    }

    public void Tick() => City?.Tick();

    private void OnCallSucceeded(OnCallBaseOk success) => City?.RefreshResources();
}
