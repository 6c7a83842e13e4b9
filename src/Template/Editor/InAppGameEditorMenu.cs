#if DEBUG
using Cafe.Engine.Logging;
using Cafe.Engine.UI.Debug;
using Cafe.Server.GameData;
using Cafe.Server.Store;

namespace Cafe.Template.Editor;

/// <summary>"InApp": buttons that buy each store product, store pack and in-game purchase, with the last result of each layer.</summary>
public sealed class InAppGameEditorMenu : IGameEditorMenu
{
    private const string LogTag = "#Editor#";

    private readonly IGameStaticModel _staticData;
    private readonly INativeInAppSystem _native;
    private readonly IInAppSystem _inApps;
    private readonly IInGameSystem _inGames;
    private readonly ILog _log;

    public InAppGameEditorMenu(IGameStaticModel staticData, INativeInAppSystem native, IInAppSystem inApps, IInGameSystem inGames, ILog log)
    {
        _staticData = staticData;
        _native = native;
        _inApps = inApps;
        _inGames = inGames;
        _log = log;
    }

    public string name => "InApp";

    public bool showInMenuBar => true;

    public bool SkusOpen { get; private set; }

    public bool InAppsOpen { get; private set; }

    public bool InGamesOpen { get; private set; }

    public InAppStaticModel? Selected { get; private set; }

    public void Enable()
    {
        SkusOpen = false;
        InAppsOpen = false;
        InGamesOpen = false;
    }

    public void Disable()
    {
    }

    public static string ResultText(string prefix, PURCHASE_RESULT result) => result switch
    {
        PURCHASE_RESULT.ERROR => prefix + " error",
        PURCHASE_RESULT.IN_PROCESS => prefix + " in process",
        PURCHASE_RESULT.SUCCESS => prefix + " success",
        PURCHASE_RESULT.CANCEL => prefix + " canceled",
        _ => string.Empty,
    };

    public void DrawEditor(DebugGui gui, GameEditor editor)
    {
        ArgumentNullException.ThrowIfNull(gui);
        SkusOpen = GameEditorUI.StartCollapse(gui, "Skus", SkusOpen);
        if (SkusOpen)
        {
            gui.Label(ResultText("Native InApp", _native.lastPurchaseResult));
            foreach (var sku in _native.nativeInApps.Keys)
            {
                if (gui.Button(sku))
                {
                    BuyNative(sku);
                }
            }
        }

        GameEditorUI.EndCollapse(gui);

        InAppsOpen = GameEditorUI.StartCollapse(gui, "InApps", InAppsOpen);
        if (InAppsOpen)
        {
            gui.Label(ResultText("InApp", _inApps.LastPurchaseResult));
            foreach (var id in _staticData.InApps)
            {
                if (_staticData.GetInApp(id) is { } pack && gui.Button(pack.code + "(" + pack.id + ")"))
                {
                    BuyInApp(pack);
                }
            }
        }

        GameEditorUI.EndCollapse(gui);

        InGamesOpen = GameEditorUI.StartCollapse(gui, "InGames", InGamesOpen);
        if (InGamesOpen)
        {
            gui.Label(ResultText("InGame", _inGames.LastPurchaseResult));
            foreach (var id in _staticData.InGames)
            {
                if (_staticData.GetInGame(id) is { } purchase && gui.Button(purchase.code + "(" + purchase.id + ")"))
                {
                    BuyInGame(purchase);
                }
            }
        }

        GameEditorUI.EndCollapse(gui);
    }

    public void DrawGizmos()
    {
    }

    public void BuyNative(string sku) =>
        _native.Purchase(sku, result => _log.Info(LogTag, "native inapp result: " + result));

    public void BuyInApp(InAppStaticModel pack)
    {
        Selected = pack;
        _inApps.Purchase(pack, "STANDARD", new OnPurchase(result => _log.Info(LogTag, "inapp result: " + result)));
    }

    public void BuyInGame(InGameStaticModel purchase) =>
        _inGames.Purchase(purchase, "Editor", result => _log.Info(LogTag, "ingame result: " + result));
}
#endif
