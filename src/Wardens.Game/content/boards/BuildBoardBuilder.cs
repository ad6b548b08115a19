/*
 * Creates the BuildConstruct component together with the objects it works through, and hands them
 * over by storing them in its fields. Build calls the private builders, which make the boards
 * hidden and bind their buttons to BuildConstruct methods by name; a slot's buttons also pass
 * their kind, the same number that indexes the component's lists. Showing the boards, filling the
 * blank texts and running the timers is left to that component. FlagTemplate looks its pictures up
 * by key while Build runs, so RegisterSprites belongs before it.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Constructions;
using Wardens.Game.Content.Tables;
using Wardens.Game.Content.Templates.Constructions;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Content.Boards;

/// <summary>
/// The building sites' parts: the build board (a slot per kind: picture, name, price and stock, the build
/// button or, while the stock is empty, the preparation timer with the video button, and the info button),
/// the info board, the demolish prompt, the flag template and the group the towers' waves fly in.
/// </summary>
public static class BuildBoardBuilder
{
    /// <summary>
    /// Holds two rows of slots: 16 + 4 * 186 + 3 * 8 = 784 across, leaving 16 at the right, and 56
    /// + 2 * 170 + 8 = 404 down. A ninth kind would start a third row at 412 and run off the foot,
    /// so the height has to grow with it.
    /// </summary>
    public static readonly Vector2 BoardSize = new(800, 420);
    public static readonly Vector2 SlotSize = new(186, 170);
    public static readonly Vector2 InfoSize = new(460, 250);
    public static readonly Vector2 PromptSize = new(330, 118);
    public const int Columns = 4;
    /// <summary>The home screen's way to the board, under Alice's level in the right-hand column, clear of the field.</summary>
    public static readonly Vector2 HomeButtonPosition = new(-58, -128);
    public static readonly Vector2 HomeButtonSize = new(96, 42);
    public const string Title = "Build a construction";
    public const string PromptText = "Demolish this construction? Nothing is refunded.";

    /// <summary>Builds the component on the controller's object and its boards on the pop-up panel; links both.</summary>
    public static BuildConstruct Build(World world, GameManager gm)
    {
        // The component comes first because the board builders below store their parts in it and
        // bind their buttons to it.
        var bc = gm.GameObject.AddComponent<BuildConstruct>();
        bc.gm = gm;
        gm.buildConstruct = bc;
        // Children are taken by position, 3 for the pop-up panel and 0 for the home screen, so
        // reordering the controller's children would put these parts on the wrong panel.
        var popups = gm.GameObject.GetChild(3);
        // The calling order sets how the siblings stack: the info board is made after the build
        // board, and as both are centred it shows over it.
        BuildBoard(world, popups, bc);
        BuildInfo(world, popups, bc);
        BuildPrompt(world, popups, bc);
        Ui.Button(world, gm.GameObject.GetChild(0), "ButtonBuild", "Build", Ui.TopRight, HomeButtonPosition, HomeButtonSize, bc, nameof(BuildConstruct.OpenBoardFromHome));
        Global.Instance.flagTemplate = FlagTemplate(world);
        bc.shotGroup = world.CreateObject("ConstructionShots");
        // Looked up once by name, so the ring has to be in the world before Build runs.
        bc.portalRing = world.FindByName("PortalRing");
        return bc;
    }

    private static void BuildBoard(World world, GameObject parent, BuildConstruct bc)
    {
        var board = Ui.Board(world, parent, "BoardBuild", Ui.Center, Vector2.Zero, BoardSize, bc, nameof(BuildConstruct.CloseBoardBuild)).GameObject;
        var title = Ui.Text(world, board, "Title", Title, 22, Ui.TopCenter, new Vector2(0, -10), new Vector2(500, 34), color: Ui.Gold);
        title.bold = true;
        Ui.Button(world, board, "ButtonClose", "X", Ui.TopRight, new Vector2(-10, -10), new Vector2(42, 42), bc, nameof(BuildConstruct.CloseBoardBuild));
        for (var kind = 0; kind < ConstructionTable.Kinds; kind++) Slot(world, board, bc, kind);
        bc.boardBuild = board;
        board.SetActive(false);
    }

    private static void Slot(World world, GameObject board, BuildConstruct bc, int kind)
    {
        var row = ConstructionTable.Rows[kind];
        // Kinds fill a row before starting the next: the remainder gives the column, the whole
        // quotient the row. Kind 5 is column 1, row 1, so x = 16 + 194 = 210 and y = -56 - 178 =
        // -234, counted down from the top left corner.
        var at = new Vector2(16 + (kind % Columns) * (SlotSize.X + 8), -56 - (kind / Columns) * (SlotSize.Y + 8));
        var slot = Ui.Image(world, board, "Slot " + kind, "ui/slot", Ui.TopLeft, at, SlotSize, new Color(0.2f, 0.22f, 0.3f)).GameObject;
        Ui.Image(world, slot, "Picture", ConstructionTemplates.Key(kind), Ui.TopCenter, new Vector2(0, -6), new Vector2(70, 70)).preserveAspect = true;
        Ui.Text(world, slot, "Name", row.Name, 15, Ui.TopCenter, new Vector2(0, -78), new Vector2(SlotSize.X - 8, 22), color: Ui.Gold);
        Ui.Button(world, slot, "ButtonInfo", "i", Ui.TopRight, new Vector2(-4, -4), new Vector2(32, 32), bc, nameof(BuildConstruct.ShowInfoConstruct), kind);
        var price = Ui.Element(world, slot, "Price", Ui.TopCenter, new Vector2(0, -100), new Vector2(120, 24));
        Ui.Image(world, price, "Icon", ResourceLook.IconKey(ConstructionTable.GoldKind), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(22, 22)).raycastTarget = false;
        // The invariant culture keeps the digits the same whatever the system's language.
        bc.listTextCost[kind] = Ui.Text(world, price, "Cost", row.Cost.ToString(System.Globalization.CultureInfo.InvariantCulture), 15,
            new Vector2(0, 0.5f), new Vector2(26, 0), new Vector2(94, 24), TextAnchor.MiddleLeft);
        bc.listButtonBuild[kind] = Ui.Button(world, slot, "ButtonBuild", "Build", Ui.BottomCenter, new Vector2(0, 8), new Vector2(120, 36),
            bc, nameof(BuildConstruct.Build), kind, background: "ui/button/green");
        // The timer and the build button overlap at the foot of the slot, so they are meant to be
        // active in turn; the timer starts hidden, which leaves the button as the first state.
        Timer(world, slot, bc, kind);
        bc.listSlot[kind] = slot;
        slot.SetActive(false);
    }

    /// <summary>The timer is the bar itself, the parent of its fill: the time left over it and the video button beside it.</summary>
    private static void Timer(World world, GameObject slot, BuildConstruct bc, int kind)
    {
        var fill = Ui.Bar(world, slot, "Timer", Ui.BottomLeft, new Vector2(8, 10), new Vector2(96, 14), new Color(0.95f, 0.75f, 0.3f));
        // Ui.Bar returns the fill, so the bar is reached as its parent. The time and the video
        // button hang from the bar too, and one SetActive on it switches them all.
        var timer = fill.GameObject.Parent!;
        bc.listFrontTime[kind] = fill;
        bc.listTextTime[kind] = Ui.Text(world, timer, "Time", "00:00", 14, Ui.TopLeft, new Vector2(0, 22), new Vector2(96, 20));
        Ui.Button(world, timer, "ButtonVideo", "Video", new Vector2(1, 0.5f), new Vector2(76, 6), new Vector2(70, 38),
            bc, nameof(BuildConstruct.ButtonWatchVideoGetConstruct), kind, background: "ui/button/violet");
        timer.SetActive(false);
    }

    private static void BuildInfo(World world, GameObject parent, BuildConstruct bc)
    {
        var board = Ui.Board(world, parent, "BoardInfoConstruct", Ui.Center, Vector2.Zero, InfoSize, bc, nameof(BuildConstruct.CloseBoardInfo)).GameObject;
        Ui.Button(world, board, "ButtonClose", "X", Ui.TopRight, new Vector2(-10, -10), new Vector2(40, 40), bc, nameof(BuildConstruct.CloseBoardInfo));
        bc.posChar = Ui.Element(world, board, "PosChar", Ui.TopLeft, new Vector2(20, -50), new Vector2(120, 120));
        // Labels share the index of the texts. The empty ones belong to the heading (0) and the
        // wide text at the foot (4), which stand alone. More InfoTexts than labels would read past
        // the end and throw.
        string[] labels = ["", "Health", "Damage", "Attack speed", ""];
        for (var t = 0; t < BuildConstruct.InfoTexts; t++)
        {
            // Texts 1 to 3 fall at -52, -90 and -128. Text 4 leaves this rhythm for -184, below
            // the PosChar box that ends at -170, and its height of 52 takes it to -236 of the 250
            // available.
            var y = -14 - t * 38;
            if (labels[t].Length > 0) Ui.Text(world, board, "Label " + t, labels[t], 15, Ui.TopLeft, new Vector2(160, y), new Vector2(120, 30), TextAnchor.MiddleLeft, Ui.Gold);
            // The heading ends at 160 + 240 = 400, short of the close button that begins at 410;
            // the values begin at 290, past the labels' end at 280.
            var (x, width) = t == 0 ? (160f, 240f) : t == 4 ? (20f, InfoSize.X - 40) : (290f, 150f);
            var text = Ui.Text(world, board, "Text " + t, "", t == 0 ? 20 : 15, Ui.TopLeft, new Vector2(x, t == 4 ? -184 : y), new Vector2(width, t == 4 ? 52 : 30),
                TextAnchor.MiddleLeft, t == 0 ? Ui.Gold : null);
            text.bold = t == 0;
            bc.listTextInfo[t] = text;
        }
        bc.boardInfo = board;
        board.SetActive(false);
    }

    private static void BuildPrompt(World world, GameObject parent, BuildConstruct bc)
    {
        // The board closes through the same operation as its Cancel button, so both ways out end
        // alike.
        var board = Ui.Board(world, parent, "BoardDestroy", Ui.BottomLeft, Vector2.Zero, PromptSize, bc, nameof(BuildConstruct.CancelDestroy)).GameObject;
        Ui.Text(world, board, "Question", PromptText, 15, Ui.TopCenter, new Vector2(0, -8), new Vector2(PromptSize.X - 20, 50));
        Ui.Button(world, board, "ButtonDestroy", "Demolish", Ui.BottomLeft, new Vector2(14, 10), new Vector2(140, 40), bc, nameof(BuildConstruct.DestroyConstruct), background: "ui/button/red");
        Ui.Button(world, board, "ButtonCancel", "Cancel", Ui.BottomRight, new Vector2(-14, 10), new Vector2(140, 40), bc, nameof(BuildConstruct.CancelDestroy));
        bc.boardDestroy = board;
        board.SetActive(false);
    }

    /// <summary>A site's flag: child 0 the pole and cloth, child 1 the build sign, child 2 the world canvas that takes the click.</summary>
    private static GameObject FlagTemplate(World world)
    {
        var flag = new GameObject("Flag");
        var component = flag.AddComponent<Flag>();
        Picture(world, flag.AddChild("Pole"), FlagKey, new Vector2(0, 0), 4);
        // The sign hangs on its centre, at 4.6 + 0.5 = 5.1, and so covers 4.7 to 5.5, just above
        // the pole's top. Order 5 draws it over the pole's 4.
        Picture(world, flag.AddChild("Sign"), SignKey, new Vector2(0, FlagHeight + 0.5f), 5);
        // The click takes the cloth and the sign: the foot of the pole is under the home screen's troop bar.
        var area = flag.AddChild("Canvas");
        area.Transform.LocalPosition = new Vector2(0.2f, FlagHeight - 0.1f);
        var canvas = area.AddComponent<Canvas>();
        (canvas.renderMode, canvas.worldSize) = (RenderMode.WorldSpace, new Vector2(1.6f, 2f));
        var button = area.AddChild("Button");
        button.AddComponent<RectTransform>().Stretch();
        // The image is fully transparent: it shows nothing but gives the pointer something to hit.
        var hit = button.AddComponent<UIImage>();
        (hit.sprite, hit.color) = (world.Sprites.Find("ui/white"), Color.Clear);
        button.AddComponent<UIButton>().Bind(component, nameof(Flag.OpenBoardBuild));
        return flag;
    }

    public const string FlagKey = "scene/flag";
    /// <summary>
    /// Sets the pole's sprite height, the sign's place and the click area's place, so a change
    /// moves all three together.
    /// </summary>
    public const float FlagHeight = 4.6f;
    public const string SignKey = "scene/flag/sign";

    private static void Picture(World world, GameObject on, string key, Vector2 at, int order)
    {
        on.Transform.LocalPosition = at;
        var sr = on.AddComponent<SpriteRenderer>();
        (sr.sprite, sr.sortingLayerName, sr.sortingOrder) = (world.Sprites.Find(key), SortingLayerNames.Castle, order);
    }

    public static void RegisterSprites(SpriteCatalog sprites)
    {
        // The pivot on the bottom edge makes the flag's own position the point where the pole
        // meets the ground.
        sprites.Register(new Sprite(FlagKey, new Vector2(1.2f, FlagHeight), new Vector2(0.3f, 0f)));
        sprites.Register(new Sprite(SignKey, new Vector2(0.8f, 0.8f), new Vector2(0.5f)));
        // These colours complete the background keys named by the Build, Video and Demolish
        // buttons; another colour there needs an entry here.
        foreach (var colour in new[] { "green", "violet", "red" }) sprites.Register(new Sprite("ui/button/" + colour, new Vector2(128, 48), new Vector2(0.5f)));
    }
}
