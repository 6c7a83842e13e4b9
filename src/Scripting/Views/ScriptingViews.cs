/*
 * Builds the scripted sequences' screen layers and wires their parts into the components that
 * drive them. Overlay, Dialog and Pointers each add a stretched node under the given parent, give
 * it a surface with its own order and return the finished components. The private methods make the
 * pieces: MessageBox and CharacterWidget serve Dialog, Portrait draws a character with Eyes and
 * Mouth, and Hand serves both pointers. Nothing built is remembered here, so a second call builds
 * a second set, and the caller must keep what it gets.
 */
using System.Numerics;
using Cafe.Core.Localization;
using Cafe.Core.Utilities;
using Cafe.Engine.Audio;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Text;
using Cafe.Modules.Cameras;
using Cafe.Scripting.Dialogs;
using Cafe.Scripting.Dialogs.Characters;
using Cafe.Scripting.Pointers;
using Cafe.UI.Animations;
using Cafe.UI.Views;

namespace Cafe.Scripting.Views;

/// <summary>
/// The scripted sequences' part of the cafe's screen, built in code over the menus: the black overlay, the dialog
/// popup with its stage of portraits and its two message boxes (at the bottom, taking taps; at the top, letting
/// them through to what the player must tap), and the two tutorial hands above everything else.
/// </summary>
public sealed class ScriptingViews(UIBuilder ui, TweenManager tweens, ILog log, ILocalizationService? texts, IColorLibrary? colors, IAudioService? audio = null, IRandom? random = null)
{
    /// <summary>
    /// Keep these three ascending: the dialog at 500 must stay over the black overlay at 450, and
    /// the hands at 600 over both.
    /// </summary>
    public const int OverlayOrder = 450;
    public const int DialogOrder = 500;
    public const int PointerOrder = 600;

    private static readonly Vector2 PortraitSize = new(240f, 330f);
    private static readonly Color HandColor = Color.FromHex("#FBF4E8");
    private static readonly Color HandOutline = Color.FromHex("#4A2F1D");

    public BlackOverlay Overlay(SceneObject parent)
    {
        var node = UIBuilder.Node(parent, "BlackOverlay");
        node.Stretch();
        var (canvas, group) = UIBuilder.Surface(node.SceneObject, OverlayOrder);
        // A raycast target, so the black area itself catches taps instead of letting them through
        // to the menus.
        var black = ui.Rectangle(node.SceneObject, "Black", Color.Black, raycastTarget: true);
        black.RectTransform.Stretch();
        // The raycaster is looked up on the node, so this has to come after Surface has set the
        // node up.
        var overlay = new BlackOverlay(ui.Services) { _canvas = canvas, _raycaster = node.SceneObject.GetComponent<UIRaycaster>(), _canvasGroup = group };
        node.SceneObject.AddComponent(overlay);
        // Called only after the fields are filled and the component is attached to its node.
        overlay.Initialize();
        return overlay;
    }

    public DialogPopup Dialog(SceneObject parent, DialogCharactersSettings characters)
    {
        ArgumentNullException.ThrowIfNull(characters);
        var root = UIBuilder.Node(parent, "DialogPopup");
        root.Stretch();
        var (_, group) = UIBuilder.Surface(root.SceneObject, DialogOrder);
        var popup = new DialogPopup(tweens, texts, log) { _canvasGroup = group };
        root.SceneObject.AddComponent(popup);

        // The first child, so it lies behind the stage and the boxes; it covers the screen, dims
        // it by 35 percent and catches taps that nothing above it takes.
        var background = ui.Button(root.SceneObject, DialogPopup.BackgroundButtonName, string.Empty, new Color(0.05f, 0.03f, 0.02f, 0.35f));
        RectTransform.Require(background.SceneObject).Stretch();
        // The button is the whole dimmed background, which should not move with each tap.
        background._animateOnClick = false;
        popup._backgroundButton = background;

        var stage = UIBuilder.Node(root.SceneObject, "Stage");
        stage.Stretch();
        // Ids are matched by exact case, and two characters with the same id make ToDictionary
        // throw here.
        var definitions = characters.characters.ToDictionary(c => c.id, StringComparer.Ordinal);
        // Widgets are made through this callback by character id; an id without a definition
        // passes null and gets an empty widget instead of an exception. Both tables are offsets
        // from the stage's centre, the first further out than the second: left is -900 against
        // -430 across, centre is -700 against 60 in height. An alignment added to the enum needs a
        // point in both.
        popup._charactersContent = new DialogPopupCharactersContent(
            id => CharacterWidget(stage.SceneObject, id, definitions.GetValueOrDefault(id)),
            new Dictionary<eCharacterAlignment, Vector2>
            {
                [eCharacterAlignment.Left] = new(-900f, 60f),
                [eCharacterAlignment.Right] = new(900f, 60f),
                [eCharacterAlignment.Center] = new(0f, -700f),
            },
            new Dictionary<eCharacterAlignment, Vector2>
            {
                [eCharacterAlignment.Left] = new(-430f, 60f),
                [eCharacterAlignment.Right] = new(430f, 60f),
                [eCharacterAlignment.Center] = new(0f, 60f),
            });

        var line = UIBuilder.Node(root.SceneObject, "Lines");
        line.Stretch();
        // One group above both boxes, so their common container can be faded without touching
        // either box's own group.
        popup._lineContainer = line.SceneObject.AddComponent<CanvasGroup>();
        // The bottom box is added first and the top one second; keep this order, since the list
        // carries no other mark of which is which.
        popup._messageWidgets.Add(MessageBox(line.SceneObject, "MessageBox", new Vector2(0.5f, 0f), new Vector2(0f, 104f), interactable: true));
        popup._messageWidgets.Add(MessageBox(line.SceneObject, "HintBox", new Vector2(0.5f, 1f), new Vector2(0f, -84f), interactable: false, new Vector2(640f, 84f)));

        var imageRoot = UIBuilder.Place(root.SceneObject, "ExtraImage", new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(220f, 220f));
        var frame = ui.Panel(imageRoot.SceneObject, "Frame", UIPalette.Cream, raycastTarget: false);
        frame.RectTransform.Stretch();
        var picture = ui.Rectangle(frame.SceneObject, "Picture", Color.White);
        // Inset by 16 on each side, so the 220 frame shows around a picture of 188 by 188.
        picture.RectTransform.Stretch(16f, 16f, 16f, 16f);
        // The group sits on the root, so the frame and the picture fade together.
        popup._extraImageContent = new DialogPopupExtraImageContent(tweens, ui.Sprites, imageRoot.SceneObject, picture, imageRoot.SceneObject.AddComponent<CanvasGroup>());
        return popup;
    }

    /// <summary>Both hands on a layer of their own that never takes a tap.</summary>
    public (ScreenPointer Screen, WorldPointer World) Pointers(SceneObject parent, ICameraService camera)
    {
        var layer = UIBuilder.Node(parent, "TutorialPointers");
        layer.Stretch(0f, 0f, 0f, 0f);
        var (_, group) = UIBuilder.Surface(layer.SceneObject, PointerOrder);
        // Switched off for the whole layer, which also covers the rings: the hands' panels each
        // refuse raycasts by argument, but the dots are made without one.
        group.BlocksRaycasts = false;
        group.Interactable = false;

        var screenNode = UIBuilder.Node(layer.SceneObject, "ScreenPointer");
        screenNode.Stretch();
        var (hand, handGroup) = Hand(screenNode.SceneObject);
        // Points are read in the layer, which stays laid out while a hand's own node is switched off.
        var screen = new ScreenPointer(tweens) { _canvasRect = layer, _rect = hand, _group = handGroup };
        screenNode.SceneObject.AddComponent(screen);

        var worldNode = UIBuilder.Node(layer.SceneObject, "WorldPointer");
        worldNode.Stretch();
        var (worldHand, worldGroup) = Hand(worldNode.SceneObject);
        // Shares the layer as its canvas rectangle with the screen pointer, so both hands are
        // placed in the same coordinates.
        var world = new WorldPointer(tweens, camera) { _canvasRect = layer, _rect = worldHand, _group = worldGroup };
        worldNode.SceneObject.AddComponent(world);
        return (screen, world);
    }

    /// <summary>
    /// The anchor also serves as the pivot, so the position is the gap between matching edges:
    /// (0.5, 0) with 104 puts the box's lower edge 104 above the bottom, and (0.5, 1) with -84 puts
    /// its upper edge 84 below the top. Without a size the box is 860 by 150.
    /// </summary>
    private DialogMessageWidget MessageBox(SceneObject parent, string name, Vector2 anchor, Vector2 position, bool interactable, Vector2? size = null)
    {
        // The panel takes no raycasts even for an interactable box; that flag is only handed to
        // the widget.
        var box = ui.Panel(parent, name, UIPalette.Cream, raycastTarget: false);
        box.RectTransform.Place(anchor, anchor, anchor, position, size ?? new Vector2(860f, 150f));
        var widget = new DialogMessageWidget(tweens, colors, audio)
        {
            _rectTransform = box.RectTransform,
            _backgroundImage = box,
            canvasGroup = box.SceneObject.AddComponent<CanvasGroup>(),
            _isInteractable = interactable,
        };
        box.SceneObject.AddComponent(widget);

        var title = ui.Panel(box.SceneObject, "Title", UIPalette.Caramel, raycastTarget: false);
        // The pivot at half height puts the 44-high title across the box's upper edge, 22 above it
        // and 22 below.
        title.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(260f, 44f));
        widget._titleBackground = title;
        widget._titleGroup = title.SceneObject.AddComponent<CanvasGroup>();
        widget._titleLabel = UIBuilder.Label(title.SceneObject, "Name", string.Empty, 22f, Color.White, TextAnchor.MiddleCenter, FontStyle.Bold);
        widget._titleLabel.RectTransform.Stretch(8f, 0f, 8f, 0f);

        var message = UIBuilder.Label(box.SceneObject, "Message", string.Empty, 24f, UIPalette.Espresso, TextAnchor.MiddleLeft);
        // The inset of 56 keeps text clear of the arrow, which takes up 52 from the right edge: 36
        // of width and a gap of 16.
        message.RectTransform.Stretch(32f, 18f, 56f, 26f);
        message.WordWrap = true;
        message.RichText = true;
        widget._messageLabel = message;

        var arrow = UIBuilder.Label(box.SceneObject, "Arrow", ">", 30f, UIPalette.Caramel, TextAnchor.MiddleCenter, FontStyle.Bold);
        arrow.RectTransform.Place(new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-16f, 12f), new Vector2(36f, 36f));
        // A group of its own lets the arrow fade while the box stays visible.
        widget._arrowCanvasGroup = arrow.SceneObject.AddComponent<CanvasGroup>();
        return widget;
    }

    /// <summary>
    /// Builds the widget for one character id. With no definition it has neither a portrait nor a
    /// shade, so code using Character or _shade must allow for null.
    /// </summary>
    private DialogCharacterWidget CharacterWidget(SceneObject stage, string id, DialogCharacterDefinition? definition)
    {
        var node = UIBuilder.Node(stage, "Character_" + id);
        node.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, PortraitSize);
        var widget = new DialogCharacterWidget(tweens) { _rectTransform = node, _canvasGroup = node.SceneObject.AddComponent<CanvasGroup>() };
        node.SceneObject.AddComponent(widget);
        if (definition is not null)
        {
            widget.Character = Portrait(node.SceneObject, definition);
            // Made after the portrait so that it lies over it, and fully transparent at first, so
            // the character shows in its own colours until the shade's colour is changed.
            var shade = ui.Rectangle(node.SceneObject, "Shade", new Color(0f, 0f, 0f, 0f));
            shade.RectTransform.Stretch();
            widget._shade = shade;
        }

        // Starts switched off, as does the portrait inside it, so both must be activated before
        // the character can be seen.
        node.SceneObject.SetActive(false);
        return widget;
    }

    /// <summary>A bust from simple shapes in the character's colours, with one face per expression.</summary>
    private DialogCharacter Portrait(SceneObject parent, DialogCharacterDefinition definition)
    {
        var root = UIBuilder.Node(parent, "Portrait");
        root.Stretch();
        var character = new DialogCharacter { id = definition.id, _audioSource = audio, _random = random };
        root.SceneObject.AddComponent(character);
        var skin = Color.FromHex(definition.skin);
        // Later shapes cover earlier ones, so the order body, apron, hair, head, face has to stay.
        var body = ui.Panel(root.SceneObject, "Body", Color.FromHex(definition.shirt), raycastTarget: false);
        body.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(220f, 130f));
        var apron = ui.Panel(body.SceneObject, "Apron", Color.FromHex(definition.accent), raycastTarget: false);
        apron.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(110f, 96f));
        // Wider than the head and set 18 higher, the hair shows as a rim: its top is at 60 + 82 =
        // 142 against the head's 42 + 73 = 115, while its bottom at -22 stays hidden behind the
        // head, which reaches -31.
        var hair = ui.Dot(root.SceneObject, "Hair", Color.FromHex(definition.hair), 164f);
        hair.RectTransform.AnchoredPosition = new Vector2(0f, 60f);
        var head = ui.Dot(root.SceneObject, "Head", skin, 146f);
        head.RectTransform.AnchoredPosition = new Vector2(0f, 42f);
        // Each expression becomes a separate face on the head, built now and left switched off, so
        // changing expression means switching nodes and not rebuilding shapes.
        foreach (var expression in definition.expressions)
        {
            var face = UIBuilder.Node(head.SceneObject, "Face_" + expression.key);
            face.Stretch();
            Eyes(face.SceneObject, expression.eyes);
            Mouth(face.SceneObject, expression.mouth);
            face.SceneObject.SetActive(false);
            character._expressions.Add((expression.key, face.SceneObject));
            // An expression without clips gets no entry, so a lookup by its key may find nothing.
            // Should a key repeat, both faces are kept but the later clips replace the earlier
            // ones.
            if (expression.audioClips.Count > 0)
            {
                character._audioClips[expression.key] = expression.audioClips;
            }
        }

        root.SceneObject.SetActive(false);
        return character;
    }

    private void Eyes(SceneObject face, string shape)
    {
        // Any other shape name falls back to the ordinary 16 by 18 eye.
        var size = shape == "wide" ? new Vector2(20f, 24f) : shape == "closed" ? new Vector2(22f, 5f) : new Vector2(16f, 18f);
        // Runs twice, with side -1 and then 1, which puts the eyes at -28 and 28 from the face's
        // centre.
        for (var side = -1; side <= 1; side += 2)
        {
            var eye = ui.Panel(face, side < 0 ? "LeftEye" : "RightEye", HandOutline, raycastTarget: false);
            eye.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), new Vector2(side * 28f, 12f), size);
        }
    }

    private void Mouth(SceneObject face, string shape)
    {
        // Size and height change together for each shape; "frown" sits lowest at -38. An unknown
        // name takes the widest mouth, 48 by 12, instead of failing.
        var (size, y) = shape switch
        {
            "open" => (new Vector2(34f, 24f), -30f),
            "flat" => (new Vector2(40f, 6f), -32f),
            "frown" => (new Vector2(30f, 8f), -38f),
            _ => (new Vector2(48f, 12f), -30f),
        };
        var mouth = ui.Panel(face, "Mouth", Color.FromHex("#B0463C"), raycastTarget: false);
        mouth.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), new Vector2(0f, y), size);
    }

    /// <summary>A pointing hand whose fingertip stands at the node's pivot.</summary>
    private (RectTransform Hand, CanvasGroup Group) Hand(SceneObject parent)
    {
        var hand = UIBuilder.Node(parent, "Hand");
        // The pivot is the middle of the top edge, so the position a pointer gives this node is
        // where the fingertip lands; the drawing below must keep the finger's top there.
        hand.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(70f, 110f));
        var group = hand.SceneObject.AddComponent<CanvasGroup>();
        // Invisible from the start; the group is returned so that the pointer owning the hand can
        // fade it in.
        group.Alpha = 0f;
        // Centred on the fingertip, so 23 of its 46 reach above the point; being first, it lies
        // behind the finger.
        var ring = ui.Dot(hand.SceneObject, "Ring", new Color(0.78f, 0.47f, 0.18f, 0.55f), 46f);
        ring.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f), Vector2.Zero, new Vector2(46f, 46f));
        // Each outline is a larger shape placed before its fill: 26 against 20 wide leaves 3 on
        // each side, and the shift of 2 with 4 more height leaves 2 at the top and bottom.
        var outline = ui.Panel(hand.SceneObject, "FingerOutline", HandOutline, raycastTarget: false);
        outline.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, 2f), new Vector2(26f, 64f));
        var finger = ui.Panel(hand.SceneObject, "Finger", HandColor, raycastTarget: false);
        finger.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(20f, 60f));
        var palmOutline = ui.Panel(hand.SceneObject, "PalmOutline", HandOutline, raycastTarget: false);
        palmOutline.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, -2f), new Vector2(66f, 62f));
        // Reaches 58 up from the bottom, while the finger comes down to 110 - 60 = 50, so they
        // overlap by 8 and leave no gap. Changing the hand's height of 110 means checking this
        // again.
        var palm = ui.Panel(hand.SceneObject, "Palm", HandColor, raycastTarget: false);
        palm.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(62f, 58f));
        return (hand, group);
    }
}
