/*
 * Puts a chest and spin screen over the sample and reports what the server grants. Build must run
 * first: it makes the opening button, the overlay with its three buttons, the result line and the
 * prize area. OpenFreeChest and Spin each take the first entry of their data and hand it to a
 * system with the same two callbacks. ShowPrizes then replaces the prizes on display, and
 * ShowError writes only the code.
 */
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Sprites;
using Cafe.Engine.UI.Text;
using Cafe.Engine.UI.Widgets;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Template.Chests;
using Cafe.Template.Gachas;

namespace Cafe.Template.Samples;

/// <summary>
/// The sample's chest and spin screen: a button over the sample opens it; it opens the player's first free chest
/// or launches the first spin of the game data through the server, and shows the prizes won on the gacha sample.
/// </summary>
public sealed class SampleChestsPanel
{
    public const string OpenerName = "ChestsAndSpins";
    public const string FreeChestName = "OpenFreeChest";
    public const string SpinName = "Spin";
    public const string CloseName = "CloseChests";
    public const int SurfaceOrder = 400;

    private readonly ChestSystem _chests;
    private readonly GachaSpinSystem _spins;
    private readonly IGameDynamicModel _dynamicData;
    private readonly IGameStaticModel _staticData;
    private readonly SampleWidgets _widgets;
    private readonly SpriteRegistry _sprites;
    private readonly ILog _log;

    /// <summary>
    /// Refuses a null dependency at once, so that a wrong setup fails here and not at a later
    /// click.
    /// </summary>
    public SampleChestsPanel(ChestSystem chests, GachaSpinSystem spins, IGameDynamicModel dynamicData, IGameStaticModel staticData, SampleWidgets widgets, SpriteRegistry sprites, ILog log)
    {
        _chests = chests ?? throw new ArgumentNullException(nameof(chests));
        _spins = spins ?? throw new ArgumentNullException(nameof(spins));
        _dynamicData = dynamicData ?? throw new ArgumentNullException(nameof(dynamicData));
        _staticData = staticData ?? throw new ArgumentNullException(nameof(staticData));
        _widgets = widgets ?? throw new ArgumentNullException(nameof(widgets));
        _sprites = sprites ?? throw new ArgumentNullException(nameof(sprites));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public RectTransform Overlay { get; private set; } = null!;

    public Label ResultLabel { get; private set; } = null!;

    public ExampleGachaMenu Prizes { get; private set; } = null!;

    /// <summary>
    /// Reads the overlay's own active flag, so it can be asked only after Build.
    /// </summary>
    public bool IsOpen => Overlay.SceneObject.ActiveSelf;

    public void Build(RectTransform canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var opener = _widgets.Button(canvas, OpenerName, "Chests & spins", SampleWidgets.Accent, Open);
        opener.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -2f), new Vector2(150f, 22f));

        Overlay = _widgets.Overlay(canvas, "ChestsPanel", "Chests and spins", new Vector2(560f, 470f), SurfaceOrder);
        // The last argument is the button's horizontal offset from the middle of the overlay.
        Button(FreeChestName, "Open free chest", SampleWidgets.Good, OpenFreeChest, -180f);
        Button(SpinName, "Spin", SampleWidgets.Accent, Spin, 0f);
        Button(CloseName, "Close", SampleWidgets.Warn, Close, 180f);
        ResultLabel = SampleWidgets.Text(Overlay, "Result", string.Empty, 16f, SampleWidgets.Ink, TextAnchor.MiddleCenter);
        ResultLabel.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(-24f, 26f));
        var prizesArea = SampleWidgets.Area(Overlay, "PrizesArea", new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(460f, 260f));
        // Registers icons for the game data's resources in the same registry that the prize menu
        // receives, before any prize can be shown.
        PrizeIcons.Register(_sprites, _staticData.Resources);
        Prizes = new ExampleGachaMenu(_widgets, _sprites, null, _log);
        Prizes.Build(prizesArea);
    }

    /// <summary>
    /// Only switches visibility; the result and prizes of the last action are still there when the
    /// screen opens again.
    /// </summary>
    public void Open() => Overlay.SceneObject.SetActive(true);

    public void Close() => Overlay.SceneObject.SetActive(false);

    /// <summary>The player's first free chest, opened through the server.</summary>
    public void OpenFreeChest()
    {
        // Read at each click, so a chest that has since left or joined the player's data is taken
        // into account. With none, the error is shown and no request is made.
        var chest = _dynamicData.FreeChests.FirstOrDefault();
        if (chest is null)
        {
            ResultLabel.Text = "ERROR: NO FREE CHEST";
            return;
        }

        // The outcome arrives through one of the callbacks; until then the label keeps its earlier
        // text.
        _chests.FinishOpenFree(chest, ShowPrizes, ShowError);
    }

    /// <summary>The game data's first spin, launched through the server.</summary>
    public void Spin()
    {
        // Taken from the static game data, so it does not depend on the player, unlike the chest
        // above.
        var spin = _staticData.GachaSpins.FirstOrDefault();
        if (spin is null)
        {
            ResultLabel.Text = "ERROR: NO SPIN";
            return;
        }

        _spins.LaunchSpin(spin, ShowPrizes, ShowError);
    }

    private void ShowPrizes(GachaPrizesModel[] prizes)
    {
        // Empties the display first, so that prizes of an earlier chest or spin do not mix with
        // the new ones.
        Prizes.Clear();
        Prizes.AssociatePrizes(prizes);
        ResultLabel.Text = "SUCCESS, prizes: " + prizes.Length;
    }

    /// <summary>
    /// Leaves the prizes of the last success on display.
    /// </summary>
    private void ShowError(int code) => ResultLabel.Text = "ERROR: " + code;

    /// <summary>
    /// Adds a button to the overlay's top row. At offsets of 180 and a width of 164, neighbours are
    /// 16 apart and the outer edges lie 180 + 82 = 262 from the middle, inside the overlay's half
    /// width of 280.
    /// </summary>
    private void Button(string name, string caption, Engine.Rendering.Color color, Action onClick, float x)
    {
        var button = _widgets.Button(Overlay, name, caption, color, onClick);
        button.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(x, -52f), new Vector2(164f, 36f));
    }
}
