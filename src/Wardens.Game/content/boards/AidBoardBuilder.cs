/*
 * Builds the two boards that offer a reward for watching a video, and the servant figure that is
 * clicked for its delivery. Build ties them to the GameManager: it needs gm.aid to be set already,
 * adds the consolation component itself, and stores in each owner its board with the reward's icon
 * and text, which Board hands back through out parameters. ServantTemplate puts the figure
 * together with ClickTag and Clips. RegisterSprites has to run before Build, because the template
 * finds its picture by key.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Economy;
using Wardens.Game.Flow;

namespace Wardens.Game.Content.Boards;

/// <summary>
/// The aid board (a servant's delivery for a video), the consolation board (an item for a video after
/// every third defeat in a row) and the servant template: a porter with a sack, its delivery on a tag over
/// its head, the whole figure one click area.
/// </summary>
public static class AidBoardBuilder
{
    public static readonly Vector2 BoardSize = new(480, 300);
    public const string AidTitle = "AID";
    public const string AidText = "A servant has brought supplies to the castle. Watch a video to its end to receive them.";
    public const string ConsolationTitle = "CONSOLATION";
    public const string ConsolationText = "Three defeats in a row. Watch a video to its end to receive this item:";
    public const float TextSize = 15;
    public const string WatchLabel = "Watch video";
    public const string LaterLabel = "No thanks";

    public const string ServantKey = "unit/servant";
    public static readonly Vector2 ServantSize = new(1.3f, 2f);
    /// <summary>The click area covers the figure and its tag, in world units.</summary>
    public static readonly Vector2 ClickArea = new(4.6f, 3.4f);
    public static readonly Vector2 TagSize = new(4.6f, 1.05f);
    /// <summary>
    /// In world units, as the tag sits on a world-space canvas: 0.72 fits the tag's height of 1.05.
    /// </summary>
    public const float TagFont = 0.72f;

    public static void Build(World world, GameManager gm)
    {
        var aid = gm.aid!;
        aid.gm = gm;
        aid.servantTemplate = ServantTemplate(world);
        // The operations are passed as method names and bound to aid, so both must stay methods of
        // AidBoard; nameof makes a rename show up at compile time.
        aid.board = Board(world, gm, "BoardAid", AidTitle, AidText, aid, nameof(AidBoard.ShowAds), nameof(AidBoard.CloseBoardAid), out aid.iconRS, out aid.textCountRS);
        var consolation = gm.GameObject.AddComponent<ConsolationBoard>();
        consolation.gm = gm;
        gm.consolation = consolation;
        consolation.boardLose3 = Board(world, gm, "BoardLose3", ConsolationTitle, ConsolationText, consolation,
            nameof(ConsolationBoard.ShowAdLose3), nameof(ConsolationBoard.CloseBoardLose3), out consolation.iconItem, out consolation.textNameItem);
    }

    /// <summary>A board with its words, the reward's icon and amount or name under it, the video button and the one that declines.</summary>
    private static GameObject Board(World world, GameManager gm, string name, string title, string text, Component owner, string watch, string close,
        out UIImage icon, out UIText value)
    {
        // The close operation goes to the frame as well as to the declining button below, so both
        // ways out run the same method.
        var board = BoardParts.Frame(world, gm, name, title, BoardSize, owner, close);
        var width = BoardSize.X - 40;
        // With a width of 440 and size 15 a line holds 440 / 7.8, cut to 56 characters, which
        // breaks either board text into two lines. A longer text could outgrow the 44 units of
        // height and reach the reward section at -100.
        Ui.Text(world, board, "Text", TextWrap.Wrap(text, TextWrap.CharsPerLine(width, TextSize)), TextSize, Ui.TopCenter, new Vector2(0, -48), new Vector2(width, 44));
        // The x of 130 centres the section: 130 + 220 + 130 makes the board's 480.
        var section = BoardParts.Section(world, board, "Reward", new Vector2(BoardSize.X / 2 - 110, -100), new Vector2(220, 120));
        icon = Ui.Image(world, section, "Icon", "ui/white", Ui.TopCenter, new Vector2(0, -8), new Vector2(64, 64));
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        value = Ui.Text(world, section, "Value", "", 22, Ui.BottomCenter, new Vector2(0, 8), new Vector2(210, 32), color: Ui.Gold);
        value.bold = true;
        Ui.Button(world, board, "ButtonWatch", WatchLabel, Ui.BottomCenter, new Vector2(-95, 16), new Vector2(170, 46), owner, watch, background: "ui/button/violet");
        Ui.Button(world, board, "ButtonLater", LaterLabel, Ui.BottomCenter, new Vector2(95, 16), new Vector2(170, 46), owner, close);
        return board;
    }

    /// <summary>Built out of the world, child by child: the body, the click area with its tag, and the run and idle clips.</summary>
    private static GameObject ServantTemplate(World world)
    {
        // The layer decides what the servant can touch: PhysicsLayerNames.Touching pairs Servant
        // with Castle alone.
        var root = new GameObject("Servant") { Layer = world.Layers.Register(PhysicsLayerNames.Servant) };
        var servant = root.AddComponent<Servant>();
        servant.speed = AidTable.ServantSpeed;
        var box = root.AddComponent<BoxCollider>();
        (box.isTrigger, box.size, box.offset) = (true, new Vector2(0.8f, ServantSize.Y), new Vector2(0, ServantSize.Y / 2));
        // The picture sits on a child so that the clips can bob and lean it without moving the
        // collider or the tag, which hang on the root. The clips address it by the name "Body", so
        // the two must match.
        var body = root.AddChild("Body");
        var sr = body.AddComponent<SpriteRenderer>();
        (sr.sprite, sr.sortingLayerName, sr.sortingOrder) = (world.Sprites.Find(ServantKey), SortingLayerNames.Character(0), 5);
        ClickTag(world, root, servant);
        servant.anim = Clips(root);
        return root;
    }

    private static void ClickTag(World world, GameObject root, Servant servant)
    {
        var area = root.AddChild("Canvas");
        // Lifts the area's centre to 1.6, so it spans from -0.1, just under the feet, to 3.3. The
        // tag takes the top 1.05 of that, starting at 2.25 and so clearing the 2-unit figure.
        area.Transform.LocalPosition = new Vector2(0, ClickArea.Y / 2 - 0.1f);
        var canvas = area.AddComponent<Canvas>();
        (canvas.renderMode, canvas.worldSize) = (RenderMode.WorldSpace, ClickArea);
        var button = Part(area, "Button", Ui.Center, Vector2.Zero, ClickArea);
        // Drawn fully transparent, this image is there only to give the button a surface to be hit
        // on. The tag's back and icon turn raycasts off so they don't take the click from it.
        var hit = button.AddComponent<UIImage>();
        (hit.sprite, hit.color) = (world.Sprites.Find("ui/white"), Color.Clear);
        button.AddComponent<UIButton>().Bind(servant, nameof(Servant.GetAid));
        var tag = Part(button, "Tag", Ui.TopCenter, Vector2.Zero, TagSize);
        var back = tag.AddComponent<UIImage>();
        (back.sprite, back.color, back.raycastTarget) = (world.Sprites.Find("ui/panel"), Ui.PanelColor with { A = 0.92f }, false);
        var icon = Part(tag, "Icon", new Vector2(0, 0.5f), new Vector2(0.1f, 0), new Vector2(0.85f, 0.85f)).AddComponent<UIImage>();
        (icon.raycastTarget, icon.preserveAspect) = (false, true);
        servant.icon = icon;
        // Starts at 1.02, just right of the icon, which ends at 0.1 + 0.85 = 0.95, and ends at
        // 4.52, inside the tag's 4.6.
        var text = Part(tag, "Text", new Vector2(0, 0.5f), new Vector2(1.02f, 0), new Vector2(TagSize.X - 1.1f, TagSize.Y)).AddComponent<UIText>();
        (text.fontSize, text.alignment, text.color, text.outline, text.bold) = (TagFont, TextAnchor.MiddleLeft, Ui.Gold, Ui.Outline, true);
        servant.textRS = text;
    }

    /// <summary>
    /// Does the work of Ui.Element with AddChild instead of world.CreateObject, since the template
    /// is not part of the world.
    /// </summary>
    private static GameObject Part(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var part = parent.AddChild(name);
        part.AddComponent<RectTransform>().At(anchor, position, size);
        return part;
    }

    /// <summary>Running bobs and leans the body forward; waiting it breathes.</summary>
    private static Animation Clips(GameObject root)
    {
        var anim = root.AddComponent<Animation>();
        // Two bobs a loop, one for each step, with a single sway of the lean. First and last keys
        // are equal, so the loop closes without a jump.
        anim.clips.Add(new AnimationClip(Servant.RunClip, 0.4f, loop: true)
            .Add(new Track("Body", "position.y", [new(0, 0), new(0.1f, 0.14f), new(0.2f, 0), new(0.3f, 0.14f), new(0.4f, 0)]))
            .Add(new Track("Body", "rotation", [new(0, 6), new(0.2f, 9), new(0.4f, 6)])));
        // The flat position and rotation tracks are needed: they bring the body back to 0 after
        // the run clip has left it raised or leaning.
        anim.clips.Add(new AnimationClip(Servant.IdleClip, 1.6f, loop: true)
            .Add(new Track("Body", "position.y", [new(0, 0), new(1.6f, 0)]))
            .Add(new Track("Body", "rotation", [new(0, 0), new(1.6f, 0)]))
            .Add(new Track("Body", "scale.y", [new(0, 1), new(0.8f, 1.03f), new(1.6f, 1)])));
        return anim;
    }

    /// <summary>
    /// The 1.3 by 2 body gets 0.39 of room on each side and 0.3 on top, making a picture of 2.08 by
    /// 2.3. The pivot stays at the middle of the feet, so leaning and breathing work from the
    /// ground up.
    /// </summary>
    public static void RegisterSprites(SpriteCatalog sprites) => sprites.Register(UnitPicture.Framed(ServantKey, ServantSize, new Vector2(0.5f, 0f)));
}
