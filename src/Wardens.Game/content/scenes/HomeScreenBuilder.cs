using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Boards;
using Wardens.Game.Content.MainChar;
using Wardens.Game.Economy;
using Wardens.Game.Flow;
using Wardens.Game.Profile;
using Wardens.Game.Troops;

namespace Wardens.Game.Content.Scenes;

/// <summary>
/// Builds the controller's screen canvas: 0 the home panel, 1 the battle panel, 2 the bar shown in both
/// (and the warning lines over it), 3 the pop-ups and boards (the end notice, the reward board, the
/// information boards), drawn over the bar so nothing of it shows through a board, 4 the overlay
/// (loading, pause, debug).
/// </summary>
public static class HomeScreenBuilder
{
    /// <summary>The canvas is at least this many units wide and high (16:9); a wider window widens it.</summary>
    public const float Width = 864f;
    public const float Height = 486f;

    /// <summary>The screen's layers, back to front: home, battle, top bar, pop-ups, overlay.</summary>
    private static readonly string[] PanelNames = ["HomePanel", "BattlePanel", "TopPanel", "PopupPanel", "OverlayPanel"];

    /// <summary>The home buttons by number: 0 shop, 1 quests, 2 medals, 3 heroes, 4 unused, 5 skills, 6 items, 7 daily reward, 8 collection.</summary>
    public static IReadOnlyList<string> BoardButtonLabels { get; } = ["Shop", "Quests", "Medals", "Heroes", "", "Skills", "Items", "Daily", "Collect"];

    public static GameManager Build(World world)
    {
        var root = world.CreateObject("GameManager");
        var canvas = root.AddComponent<Canvas>();
        canvas.scaleFactor = FieldCamera.CanvasScale(world.UI.ScreenSize);
        var gm = root.AddComponent<GameManager>();
        gm.canvas = canvas;
        gm.chargeResource = root.AddComponent<ChargeResource>();
        gm.wave = root.AddComponent<Wave>();
        gm.wave.gm = gm;
        gm.meleeTroop = root.AddComponent<MeleeTroopManager>();
        gm.meleeTroop.gm = gm;
        gm.aid = root.AddComponent<AidBoard>();
        var panels = PanelNames.Select(n => Ui.Stretched(world, root, n)).ToArray();
        BuildHome(world, panels[0], gm);
        BuildBattle(world, panels[1], gm);
        BuildTop(world, panels[2], gm);
        BuildPopups(world, panels[3], gm);
        BuildOverlay(world, panels[4], gm);
        AmuletBoard.Build(world, panels[2], panels[3], gm);
        MeleeTroopBar.Build(world, panels[2], panels[3], gm);
        SkillBarBuilder.Build(world, panels[1], panels[4], gm);
        SkillBoardBuilder.Build(world, gm);
        ShopBuilder.Build(world, gm);
        DailyRewardBuilder.Build(world, gm);
        QuestBoardBuilder.Build(world, gm);
        HeroBoardBuilder.Build(world, gm);
        MedalBoardBuilder.Build(world, gm);
        SquadBoardBuilder.Build(world, gm);
        ItemBoardBuilder.Build(world, gm);
        EquipmentBoardBuilder.Build(world, gm);
        CollectBuilder.Build(world, gm);
        AidBoardBuilder.Build(world, gm);
        panels[1].SetActive(false);
        gm.BattlePanel = panels[1];
        return gm;
    }

    private static void BuildHome(World world, GameObject home, GameManager gm)
    {
        gm.listText = [Ui.Text(world, home, "Hint", "Click START to defend the castle", 13, Ui.BottomCenter, new Vector2(32, 144), new Vector2(280, 20))];
        BuildCounters(world, home, gm.chargeResource);
        BuildLevel(world, home, gm);
        Ui.Button(world, home, "ButtonStart", "START", Ui.BottomCenter, new Vector2(0, 8), new Vector2(176, 58), gm, nameof(GameManager.ButtonStartBattle), background: "ui/button/start");
        gm.listUpgradeButtons = Enumerable.Range(0, BoardButtonLabels.Count).Select(i => BoardButton(world, home, gm, i)).ToArray();
        gm.upgradeBoard = TroopPurchaseBuilder.Build(world, home, gm);
    }

    private static GameObject BoardButton(World world, GameObject home, GameManager gm, int i)
    {
        // Four buttons left of the start button, four right of it, all in the dirt under the ground line; number 4 is unused and stays hidden.
        var side = i < 4 ? -1 : 1;
        var place = i < 4 ? 3 - i : i - 5;
        var x = side * (140 + place * 70);
        var b = Ui.Button(world, home, "Button " + BoardButtonLabels[i], BoardButtonLabels[i], Ui.BottomCenter, new Vector2(x, 6), new Vector2(64, 64),
            gm, nameof(GameManager.OpenHomeBoard), i, "icon/board/" + i);
        if (i == 4) b.GameObject.SetActive(false);
        return b.GameObject;
    }

    private static void BuildCounters(World world, GameObject home, ChargeResource charge)
    {
        var bar = Ui.Panel(world, home, "Counters", Ui.TopLeft, new Vector2(6, -6), new Vector2(590, 34)).GameObject;
        for (var i = 0; i < ResourceLook.MainKinds.Count; i++)
            charge.listTextResource[ResourceLook.MainKinds[i]] = Counter(world, bar, ResourceLook.MainKinds[i], new Vector2(10 + i * 96, -4), 24, 15.5f, 66);
        var small = Ui.Panel(world, home, "SmallCounters", Ui.TopLeft, new Vector2(6, -42), new Vector2(590, 26)).GameObject;
        // Medals pile up into the thousands late in the game: a smaller icon and figure keep four digits clear of the next counter.
        for (var i = 0; i < ResourceLook.SmallKinds.Count; i++)
            charge.listTextResource[ResourceLook.SmallKinds[i]] = Counter(world, small, ResourceLook.SmallKinds[i], new Vector2(8 + i * 41.5f, -3), 13, 10f, 25);
    }

    private static UIText Counter(World world, GameObject parent, int kind, Vector2 position, float icon, float font, float textWidth)
    {
        var slot = Ui.Element(world, parent, "Counter " + kind, Ui.TopLeft, position, new Vector2(icon + textWidth, icon + 4));
        Ui.Image(world, slot, "Icon", ResourceLook.IconKey(kind), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(icon, icon)).raycastTarget = false;
        return Ui.Text(world, slot, "Value", "0", font, new Vector2(0, 0.5f), new Vector2(icon + 3, 0), new Vector2(textWidth, icon + 4), TextAnchor.MiddleLeft);
    }

    private static void BuildLevel(World world, GameObject home, GameManager gm)
    {
        // Under the wave label in the right-hand column: the counters' rows along the top stay clear of the keep.
        var box = Ui.Panel(world, home, "MainCharLevel", Ui.TopRight, new Vector2(-58, -88), new Vector2(170, 34)).GameObject;
        gm.textLevel = Ui.Text(world, box, "Level", "L.1", 16, new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(44, 30), TextAnchor.MiddleLeft, Ui.Gold);
        gm.imageExp = Ui.Bar(world, box, "Exp", new Vector2(0, 0.5f), new Vector2(56, 0), new Vector2(104, 14), new Color(0.45f, 0.8f, 1f));
    }

    private static void BuildBattle(World world, GameObject battle, GameManager gm)
    {
        gm.imageCastleHP = Ui.Bar(world, battle, "ShieldBar", Ui.TopRight, new Vector2(-58, -38), new Vector2(190, 12), new Color(0.4f, 0.75f, 1f));
        gm.wave.imageWave = Ui.Bar(world, battle, "WaveProgress", Ui.TopRight, new Vector2(-58, -84), new Vector2(190, 12), new Color(0.9f, 0.35f, 0.9f));
    }

    private static void BuildPopups(World world, GameObject popups, GameManager gm)
    {
        gm.warningTemplate = WarningLine.Template(world);
        gm.animNoti = EndNoticeBuilder.Build(world, popups, gm);
        gm.getReward = RewardBoardBuilder.Build(world, popups);
    }

    private static void BuildTop(World world, GameObject top, GameManager gm)
    {
        var wave = Ui.Panel(world, top, "WavePanel", Ui.TopRight, new Vector2(-58, -52), new Vector2(190, 30)).GameObject;
        gm.wave.textWave = Ui.Label(world, wave, "Wave 1", 17, color: Ui.Gold);
        Ui.Button(world, top, "ButtonPause", "", Ui.TopRight, new Vector2(-8, -6), new Vector2(44, 44), gm, nameof(GameManager.Pause), iconKey: PauseScreen.PauseIcon);
        var shield = Ui.Panel(world, top, "ShieldPanel", Ui.TopRight, new Vector2(-58, -6), new Vector2(190, 30)).GameObject;
        gm.textCastleHP = Ui.Label(world, shield, GameManager.ShieldLabel, 14);
    }

    private static void BuildOverlay(World world, GameObject overlay, GameManager gm)
    {
        gm.seasonIntro = SeasonIntroBuilder.Build(world, overlay, gm);
        gm.pauseScreen = PauseScreenBuilder.Build(world, overlay, gm);
        gm.pauseScreen.buttonIcon = gm.GameObject.Find("TopPanel/ButtonPause/Icon")?.GetComponent<UIImage>();
        NoticeBoards.Build(world, overlay, gm, Global.Instance.fuc);
        var spot = Ui.Image(world, overlay, "DebugSpot", "ui/white", Ui.BottomLeft, Vector2.Zero, new Vector2(36, 36), Color.Clear);
        spot.GameObject.AddComponent<UIButton>().Bind(gm, nameof(GameManager.ShowDebugLog));
        Global.Instance.debugLog = DebugConsoleBuilder.Build(world, overlay);
    }
}
