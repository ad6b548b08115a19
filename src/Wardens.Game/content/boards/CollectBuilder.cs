/*
 * Creates the Collect component and both halves of its screen: objects standing in the world left
 * of the castle, and panels on the home screen. Per-job objects go into Collect's lists at the
 * job's index, and the buttons pass that index back, so a number means the same job in the tables,
 * the area, the cards and the upgrade rows. Build reads the controller's texts, reward board,
 * melee troop and home buttons, so those have to be set up before it runs. Starting, timing and
 * unlocking jobs is left to Collect.
 */
using System.Globalization;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Scenes;
using Wardens.Game.Content.Tables;
using Wardens.Game.Economy.Collection;
using Wardens.Game.Flow;
using static Wardens.Game.Content.Tables.CollectTable;

namespace Wardens.Game.Content.Boards;

/// <summary>
/// The collection area left of the castle: a workplace per job standing on the ground, its worker beside
/// it while the job runs; over the sky a card per job with its name, its yield and time, its start button
/// or its timer (clicked for the yield once it reads "GET"), locked jobs under a cover naming their wave;
/// the way back and the upgrade board of the first three jobs.
/// </summary>
public static class CollectBuilder
{
    /// <summary>
    /// Index into both gm.listUpgradeButtons and gm.listHomeBoard, so it must differ from the
    /// number of any other home board.
    /// </summary>
    public const int HomeButton = 8;
    /// <summary>Where the collection area's places stand: centred on the camera's anchor, this far apart.</summary>
    public const float PlaceSpacing = 7f;
    public static readonly Vector2 PlaceSize = new(4.4f, 3.6f);
    public static readonly Vector2 WorkerSize = new(1.2f, 1.8f);
    public static readonly Vector2 CardSize = new(156, 150);
    /// <summary>
    /// Leaves a gap of 8 between cards 156 wide. This is in interface units, while PlaceSpacing is
    /// in world units, so the two can change separately.
    /// </summary>
    public const float CardSpacing = 164f;
    public const float CardsY = 40f;
    public static readonly Vector2 BoardSize = new(600, 320);
    public static readonly Color CardColor = new(0.1f, 0.11f, 0.17f, 1f);
    public static readonly Color CoverColor = new(0.03f, 0.03f, 0.06f, 0.93f);
    public static readonly Color TimerColor = new(0.45f, 0.85f, 0.4f);

    /// <summary>The home screen's counters stay in view in the collection area; Alice's level would sit on the subtitle.</summary>
    private static readonly string[] KeptOnHome = ["Counters", "SmallCounters"];

    /// <summary>
    /// Registration and BuildArea both take the key from here, which keeps them in step.
    /// </summary>
    public static string PlaceKey(int job) => "scene/collect/" + job;
    public const string WorkerKey = "scene/collect/worker";

    public static void RegisterSprites(SpriteCatalog sprites)
    {
        // The pivot in the middle of the bottom edge lets a picture placed at y = 0 stand on the
        // ground line.
        for (var i = 0; i < Jobs; i++) sprites.Register(new Sprite(PlaceKey(i), PlaceSize, new Vector2(0.5f, 0f)));
        sprites.Register(new Sprite(WorkerKey, WorkerSize, new Vector2(0.5f, 0f)));
    }

    public static Collect Build(World world, GameManager gm)
    {
        var collect = gm.GameObject.AddComponent<Collect>();
        collect.gm = gm;
        gm.collect = collect;
        BuildArea(world, collect);
        // The home panel is found as the parent of the first text. Were that text moved to another
        // panel, the collection panel would be built there and the KeptOnHome names searched
        // there.
        var home = gm.listText[0].GameObject.Parent!;
        // OfType drops null results, so a renamed counter group goes missing from the list without
        // an error.
        collect.listKeptShown = KeptOnHome.Select(home.Find).OfType<GameObject>().ToList();
        // The troop bar is optional, but it is picked up only if it exists by now.
        if (gm.meleeTroop?.troopBar?.GameObject is { } troopBar) collect.listAlsoHidden.Add(troopBar);
        var group = Ui.Stretched(world, home, "CollectPanel");
        collect.groupCollect = group;
        Ui.Text(world, group, "Title", "COLLECTION", 22, Ui.TopCenter, new Vector2(0, -78), new Vector2(300, 30), color: Ui.Gold).bold = true;
        Ui.Text(world, group, "Subtitle", "Start a job; when its timer reads GET, click it for the yield. Jobs run on while the game is closed.", 13,
            Ui.TopCenter, new Vector2(0, -106), new Vector2(760, 20));
        for (var i = 0; i < Jobs; i++) Card(world, group, collect, i);
        Ui.Button(world, group, "ButtonBack", "BACK", Ui.BottomCenter, new Vector2(-95, 10), new Vector2(170, 52), collect, nameof(Collect.ChangeMode));
        collect.buttonUpgradeBoard = Ui.Button(world, group, "ButtonUpgrade", "UPGRADE", Ui.BottomCenter, new Vector2(95, 10), new Vector2(170, 52),
            collect, nameof(Collect.OpenBoardUpgradeCollect)).GameObject;
        group.SetActive(false);
        BuildUpgradeBoard(world, gm, collect);
        // Runs after groupCollect is stored, because HomeLink records that panel as the home
        // button's board.
        LinkHomeButton(world, gm, collect);
        return collect;
    }

    /// <summary>The home button leads to the area and carries the hint; it shows once the first job opens.</summary>
    private static void LinkHomeButton(World world, GameManager gm, Collect collect)
    {
        // With eight home buttons or fewer nothing is linked, and buttonCollect and hint keep
        // their initial values; code using them has to allow for that.
        if (gm.listUpgradeButtons.Length <= HomeButton) return;
        collect.buttonCollect = gm.listUpgradeButtons[HomeButton];
        // HomeLink clears the button's earlier click handlers before binding this one. The BACK
        // button calls the same ChangeMode, so that one method serves both entering and leaving.
        collect.hint = BoardFrame.HomeLink(world, gm, HomeButton, collect.groupCollect!, collect, nameof(Collect.ChangeMode));
    }

    private static void BuildArea(World world, Collect collect)
    {
        var area = world.CreateObject("CollectArea");
        var centre = Layout.CameraAnchor(Collect.CollectArea).X;
        // The grounds, places and workers below are offset from this point: the camera's anchor
        // across, the castle door's level up.
        area.Position = new Vector2(centre, Layout.Door.Y);
        // The sky and the season's land reach over this area too; only its own strip of plain ground is here.
        for (var i = 0; i < 2; i++)
            GameSceneBuilder.Sprite(world, area, "Ground " + i, "scene/ground", SortingLayerNames.Scenery, 0, new Vector2(-12 - i * 12, 0));
        for (var i = 0; i < Jobs; i++)
        {
            // Centres the row on the area. With four jobs, for instance, the factors run -1.5,
            // -0.5, 0.5, 1.5 and the places stand at -10.5, -3.5, 3.5 and 10.5; dividing by 2
            // instead of 2f would push an even row off centre.
            var x = (i - (Jobs - 1) / 2f) * PlaceSpacing;
            GameSceneBuilder.Sprite(world, area, "Place " + i, PlaceKey(i), SortingLayerNames.Castle, 0, new Vector2(x, 0));
            // The worker's centre is 2.2 + 0.4 = 2.6 right of its place's centre. Being 1.2 wide
            // it reaches 3.2, clear of the next place, whose edge is at 7 - 2.2 = 4.8.
            var worker = GameSceneBuilder.Sprite(world, area, "Worker " + i, WorkerKey, SortingLayerNames.Character(0), 0, new Vector2(x + PlaceSize.X / 2 + 0.4f, 0)).GameObject;
            worker.SetActive(false);
            collect.listAction[i] = worker;
        }
    }

    private static void Card(World world, GameObject group, Collect collect, int i)
    {
        // The same centring as the places, so the cards run left to right in the same order as the
        // workplaces.
        var at = new Vector2((i - (Jobs - 1) / 2f) * CardSpacing, CardsY);
        // A board's panel lets nothing through: the castle stands behind the last card.
        var card = Ui.Image(world, group, "Job " + i, Ui.BoardSprite, Ui.Center, at, CardSize, CardColor).GameObject;
        Ui.Text(world, card, "Name", Names[i], 15, Ui.TopCenter, new Vector2(0, -6), new Vector2(CardSize.X, 22), color: Ui.Gold).bold = true;
        Ui.Text(world, card, "Yield", "Yields " + Yields[i], 12.5f, Ui.TopCenter, new Vector2(0, -32), new Vector2(CardSize.X - 8, 36));
        // The table's time is divided by 60 to give minutes: 600 reads "Takes 10 min".
        Ui.Text(world, card, "Time", "Takes " + (listTimeRequire[i] / 60).ToString(CultureInfo.InvariantCulture) + " min", 12.5f, Ui.TopCenter,
            new Vector2(0, -70), new Vector2(CardSize.X, 20), color: new Color(0.75f, 0.9f, 1f));
        collect.listButtonStartWork[i] = Ui.Button(world, card, "ButtonStart", "START", Ui.BottomCenter, new Vector2(0, 8), new Vector2(136, 40),
            collect, nameof(Collect.ButtonStartCollect), i).GameObject;
        // The start button and the timer fill the same rectangle at the card's foot, so both begin
        // hidden and Collect has to show one at a time.
        collect.listButtonStartWork[i]!.SetActive(false);
        Timer(world, card, collect, i);
        // Made last so that the cover lies over the button and the timer. It is left active, so a
        // new card reads as locked until its cover is hidden.
        collect.listLocked[i] = Lock(world, card, i);
    }

    /// <summary>The timer panel: its fill and time; clicked once it reads "GET".</summary>
    private static void Timer(World world, GameObject card, Collect collect, int i)
    {
        // The whole panel is the button, with an empty caption because the separate Time text
        // carries the changing words. The click is bound once, whatever that text reads.
        var panel = Ui.Button(world, card, "Timer", "", Ui.BottomCenter, new Vector2(0, 8), new Vector2(136, 40), collect, nameof(Collect.ButtonFinishCollect), i);
        collect.listImageTime[i] = Ui.Bar(world, panel.GameObject, "Fill", Ui.BottomCenter, new Vector2(0, 4), new Vector2(124, 10), TimerColor);
        var text = Ui.Text(world, panel.GameObject, "Time", "", 16, Ui.TopCenter, new Vector2(0, -2), new Vector2(136, 24));
        text.bold = true;
        collect.listTextTime[i] = text;
        panel.GameObject.SetActive(false);
    }

    private static GameObject Lock(World world, GameObject card, int i)
    {
        var cover = Ui.Image(world, card, "Locked", "ui/panel", Ui.Center, Vector2.Zero, CardSize, CoverColor).GameObject;
        Ui.Image(world, cover, "Lock", "icon/lock", Ui.Center, new Vector2(0, 12), new Vector2(34, 34)).raycastTarget = false;
        // The table counts waves from zero and the player from one: a stored 4 reads "Opens at
        // wave 5".
        Ui.Text(world, cover, "Opens", "Opens at wave " + (unlockNewCollect[i] + 1).ToString(CultureInfo.InvariantCulture), 13, Ui.BottomCenter,
            new Vector2(0, 14), new Vector2(CardSize.X, 20));
        return cover;
    }

    private static void BuildUpgradeBoard(World world, GameManager gm, Collect collect)
    {
        // Shade places itself by the reward board and fails if gm.getReward is null. The frame is
        // the shade's child, so boardUpgrade holds the shade and switching it switches the whole
        // board.
        var shade = BoardFrame.Shade(world, gm, "BoardUpgradeCollect");
        collect.boardUpgrade = shade;
        var frame = BoardFrame.Frame(world, shade, BoardSize, collect, nameof(Collect.CloseBoard), "UPGRADE COLLECTION");
        // The rule is fixed wording, not worked out from the tables, so it has to be changed along
        // with the yields.
        Ui.Text(world, frame, "Subtitle", "Each level adds half of the first yield to the job.", 13, Ui.TopLeft, new Vector2(20, -42), new Vector2(540, 20),
            TextAnchor.MiddleLeft, new Color(0.75f, 0.9f, 1f));
        for (var i = 0; i < Upgradable; i++) UpgradeRow(world, frame, collect, i);
        shade.SetActive(false);
    }

    private static void UpgradeRow(World world, GameObject frame, Collect collect, int i)
    {
        // Rows 70 high stand 78 apart. The third ends at 72 + 156 + 70 = 298, inside the board's
        // 320; a fourth would end at 376, so raising Upgradable needs a taller BoardSize.
        var row = Ui.Image(world, frame, "Row " + i, "ui/panel", Ui.TopCenter, new Vector2(0, -72 - i * 78), new Vector2(BoardSize.X - 40, 70), CardColor).GameObject;
        Ui.Text(world, row, "Name", Names[i], 16, new Vector2(0, 0.5f), new Vector2(14, 12), new Vector2(200, 24), TextAnchor.MiddleLeft, Ui.Gold).bold = true;
        collect.listTextCrop[i] = Ui.Text(world, row, "Yield", "", 15, new Vector2(0, 0.5f), new Vector2(14, -14), new Vector2(200, 24), TextAnchor.MiddleLeft);
        var price = Ui.Element(world, row, "Price", new Vector2(1, 0.5f), new Vector2(-196, 0), new Vector2(110, 30));
        Ui.Image(world, price, "Icon", ResourceLook.IconKey(ResourceKind.Jewels), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(26, 26)).raycastTarget = false;
        collect.listTextCostUpgrade[i] = Ui.Text(world, price, "Cost", "", 16, new Vector2(0, 0.5f), new Vector2(30, 0), new Vector2(80, 28), TextAnchor.MiddleLeft);
        collect.listAnimButtonUpgrade[i] = Ui.Button(world, row, "ButtonUpgrade", "UPGRADE", new Vector2(1, 0.5f), new Vector2(-14, 0), new Vector2(150, 46),
            collect, nameof(Collect.ButtonUpgradeCollect), i).GameObject;
        // Collect receives the row's texts and button but not the row itself, so showing it means
        // going through their parents or its name.
        row.SetActive(false);
    }
}
