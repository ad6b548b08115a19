using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Flow.Tutorials;

namespace Wardens.Game.Content.Scenes;

/// <summary>
/// The tutorial's overlay, the last thing on the screen canvas so it lies over every board: a clear catcher
/// that swallows every click and key, the dimmer in four pieces around the hole, the picture of a control
/// not on screen, the next control over the hole with its gold frame, the pointing hand, and the message
/// box with the guide beside it.
/// </summary>
public static class TutorialBuilder
{
    public static readonly Color DimColor = new(0.02f, 0.02f, 0.05f, TutorialTable.DimAlpha);
    public static readonly Color FrameColor = new(1f, 0.85f, 0.35f, 0.95f);

    public static void RegisterSprites(SpriteCatalog s)
    {
        foreach (var key in new[] { TutorialTable.PointerDownKey, TutorialTable.PointerUpKey })
            s.Register(new Sprite(key, new Vector2(TutorialTable.PointerSide), new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite(TutorialTable.FrameKey, new Vector2(96, 96), new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite(TutorialTable.GuideKey, new Vector2(TutorialTable.GuideWidth, TutorialTable.GuideHeight), new Vector2(0.5f, 0f)));
    }

    public static Tutorial Build(World world, GameManager gm)
    {
        var root = Ui.Stretched(world, gm.GameObject, "Tutorial");
        var t = gm.GameObject.AddComponent<Tutorial>();
        (t.gm, t.tutorial, gm.tutorial) = (gm, root, t);
        t.buttonStart = gm.GameObject.Find("HomePanel/ButtonStart");
        Catcher(world, root, t);
        var spot = root.AddComponent<TutorialSpotlight>();
        t.spotlight = spot;
        spot.canvas = gm.canvas!;
        spot.dims = Enumerable.Range(0, 4).Select(i => Piece(world, root, "Dim " + i, "ui/white", DimColor)).ToArray();
        spot.previewParent = Ui.Stretched(world, root, "Preview");
        spot.next = NextControl(world, root, t);
        Pointer(world, root, t, spot);
        Message(world, root, t, spot);
        root.SetActive(false);
        return t;
    }

    /// <summary>Takes every click the next control does not; Enter and Space press the next control, Escape does nothing.</summary>
    private static void Catcher(World world, GameObject root, Tutorial t)
    {
        var catcher = Ui.Stretched(world, root, "Catcher");
        var image = catcher.AddComponent<UIImage>();
        (image.sprite, image.color) = (world.Sprites.Find("ui/white"), Color.Clear);
        catcher.AddComponent<UIModal>().onSubmit = new EventBinding(t, nameof(Tutorial.NextTutorial));
    }

    private static UIImage Piece(World world, GameObject parent, string name, string key, Color color)
    {
        var image = Ui.Image(world, parent, name, key, Vector2.Zero, Vector2.Zero, Vector2.Zero, color);
        image.raycastTarget = false;
        return image;
    }

    private static RectTransform NextControl(World world, GameObject root, Tutorial t)
    {
        var next = Piece(world, root, "Next", "ui/white", Color.Clear);
        next.raycastTarget = true;
        next.GameObject.AddComponent<UIButton>().Bind(t, nameof(Tutorial.NextTutorial));
        var frame = Ui.Image(world, next.GameObject, "Frame", TutorialTable.FrameKey, Vector2.Zero, Vector2.Zero, Vector2.Zero, FrameColor);
        frame.GetComponent<RectTransform>()!.Stretch(-3);
        frame.raycastTarget = false;
        return next.GetComponent<RectTransform>()!;
    }

    private static void Pointer(World world, GameObject root, Tutorial t, TutorialSpotlight spot)
    {
        var hand = Piece(world, root, "Pointer", TutorialTable.PointerDownKey, Color.White);
        hand.preserveAspect = true;
        (spot.pointer, spot.pointerImage, t.panelTutorial) = (hand.GetComponent<RectTransform>()!, hand, hand.GameObject);
        (spot.pointerDown, spot.pointerUp) = (world.Sprites.Find(TutorialTable.PointerDownKey), world.Sprites.Find(TutorialTable.PointerUpKey));
    }

    /// <summary>The message box is also the next control of a step that points at nothing.</summary>
    private static void Message(World world, GameObject root, Tutorial t, TutorialSpotlight spot)
    {
        // Opaque, as a board is: the message reads the same over any screen.
        var box = Ui.Image(world, root, "Message", Ui.BoardSprite, Vector2.Zero, Vector2.Zero, new Vector2(TutorialTable.MessageWidth, TutorialTable.MessageHeight), Ui.BoardColor);
        spot.message = box.GetComponent<RectTransform>()!;
        spot.messageButton = box.GameObject.AddComponent<UIButton>().Bind(t, nameof(Tutorial.NextTutorial));
        spot.messageButton.pressedScale = 1f;
        t.messageText = Ui.Text(world, box.GameObject, "Text", "", TutorialTable.MessageFont, Ui.Center, new Vector2(0, 4),
            new Vector2(TutorialTable.MessageWidth - 2 * TutorialTable.MessageMargin, TutorialTable.MessageHeight - 20), TextAnchor.MiddleLeft);
        spot.continueHint = Ui.Text(world, box.GameObject, "Continue", TutorialTable.ContinueHint, 11, Ui.BottomRight, new Vector2(-12, 4), new Vector2(140, 16),
            TextAnchor.MiddleRight, Ui.Gold).GameObject;
        var guideSize = new Vector2(TutorialTable.GuideWidth, TutorialTable.GuideHeight);
        t.listPosChar =
        [
            Ui.Element(world, box.GameObject, "PosChar 0", Ui.BottomLeft, new Vector2(-TutorialTable.GuideWidth - 6, 0), guideSize),
            Ui.Element(world, box.GameObject, "PosChar 1", Ui.BottomRight, new Vector2(TutorialTable.GuideWidth + 6, 0), guideSize),
        ];
        var guide = Ui.Image(world, box.GameObject, "Guide", TutorialTable.GuideKey, Ui.BottomLeft, new Vector2(-TutorialTable.GuideWidth - 6, 0), guideSize);
        guide.raycastTarget = false;
        guide.preserveAspect = true;
        t.character = guide.GameObject;
    }
}
