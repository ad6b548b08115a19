/*
 * Builds the skill board once, hidden, and stores in a BoardSkill component the texts, icons and
 * buttons that change during play. Build creates the component first, since the helpers bind
 * buttons to its methods by name and fill its lists. Column lays out one element and calls Tile
 * for its skills and Thread for the lines between them; Info builds the right-hand panel and calls
 * Stage twice, for the current and the next level. Lists of tile parts are indexed by skill
 * number, the jewel counts by element. The reward board must exist before Build runs, because this
 * board is placed next to it.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.MainChar;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Profile;
using Wardens.Game.Progression;
using Wardens.Game.Progression.SkillBoard;

namespace Wardens.Game.Content.Boards;

/// <summary>
/// The skill board over a dimmed home screen: six element columns of three skill tiles (icon, level, the
/// green upgrade button while the jewels cover it, a padlock until the skill opens, a thread from each
/// skill to the one it opens), the jewels held above each column, the pure pearl at the lower left, the
/// information of the skill looked at on the right, and the cost pop-up that confirms an upgrade.
/// </summary>
public static class SkillBoardBuilder
{
    /// <summary>
    /// Index into both gm.listHomeBoard and gm.listUpgradeButtons, which HomeLink uses side by
    /// side.
    /// </summary>
    public const int HomeButton = 5;
    public static readonly Vector2 FrameSize = new(840, 460);
    /// <summary>
    /// Columns touch, and the room between tiles comes from centring a 62 tile in 86. The sixth
    /// tile ends at 14 + 5 * 86 + 74 = 518, and the information panel starts at 840 - 14 - 300 =
    /// 526, so wider columns would run under the panel.
    /// </summary>
    public const float ColumnWidth = 86f;
    public const float ColumnsLeft = 14f;
    public const float TileSide = 62f;
    /// <summary>How far the unlock ring swells, against its side.</summary>
    private const float UnlockSwell = 1.6f;
    /// <summary>
    /// From the top of one tile to the top of the next. It must stay above TileSide + 26 = 88, or
    /// the thread between two tiles gets no height.
    /// </summary>
    public const float TierSpacing = 104f;
    /// <summary>
    /// Measured from the frame's top, while tiles are children of a column that starts 44 lower;
    /// hence the + 44 wherever this is used.
    /// </summary>
    public const float FirstTierY = -124f;
    public static readonly Vector2 InfoSize = new(300, 388);
    public static readonly Vector2 CostSize = new(340, 170);
    public static readonly Color ShadeColor = new(0.02f, 0.02f, 0.05f, 0.85f);
    public static readonly Color FrameColor = Ui.PanelColor with { A = 0.98f };
    public static readonly Color InfoColor = new(0.14f, 0.15f, 0.22f, 0.95f);
    public static readonly Color UpColor = new(0.35f, 0.85f, 0.4f);
    public static readonly Color HintColor = new(1f, 0.25f, 0.2f);
    public static readonly Color ValueColor = new(0.75f, 0.9f, 1f);
    public static readonly Color EffectColor = new(1f, 0.85f, 0.35f);

    /// <summary>Fire, Ice, Lightning, Storm, Poison, Darkness: the colour of each column's name and thread.</summary>
    public static IReadOnlyList<Color> ElementColors { get; } =
    [
        new(1f, 0.5f, 0.25f), new(0.5f, 0.85f, 1f), new(1f, 0.92f, 0.4f),
        new(0.75f, 0.95f, 0.85f), new(0.55f, 0.95f, 0.35f), new(0.78f, 0.55f, 1f),
    ];

    /// <summary>
    /// Builds the board under the pop-up panel, below the reward board so a pearl's reward and the warning line
    /// show over it, hidden; links it to the controller and gives the home screen's Skills button to it.
    /// </summary>
    public static BoardSkill Build(World world, GameManager gm)
    {
        var bs = gm.GameObject.AddComponent<BoardSkill>();
        bs.gm = gm;
        gm.boardSkill = bs;
        // Needs gm.getReward already set and its object under a parent; with either missing, Build
        // fails here.
        var popups = gm.getReward!.GameObject.Parent!;
        var shade = Ui.Image(world, popups, "BoardSkill", "ui/white", Ui.Center, Vector2.Zero, Vector2.Zero, ShadeColor).GameObject;
        // The image is made with no size and then stretched over its parent, so it covers the
        // screen whatever its shape.
        shade.GetComponent<RectTransform>()!.Stretch();
        // Taking the reward board's index moves that board one place later, so it is drawn after
        // this one and stays on top.
        shade.Transform.SetSiblingIndex(gm.getReward.GameObject.Transform.GetSiblingIndex());
        bs.board = shade;
        var frame = Opaque(world, shade, "Frame", Ui.Center, Vector2.Zero, FrameSize, FrameColor);
        Ui.Text(world, frame, "Title", "ALICE'S SKILLS", 22, Ui.TopLeft, new Vector2(ColumnsLeft + 4, -10), new Vector2(300, 30), TextAnchor.MiddleLeft, Ui.Gold).bold = true;
        Ui.Button(world, frame, "ButtonClose", "X", Ui.TopRight, new Vector2(-8, -8), new Vector2(36, 36), bs, nameof(BoardSkill.CloseBoardSkill));
        for (var g = 0; g < MainCharSkillCatalogue.Groups; g++) Column(world, frame, bs, g);
        PurePearl(world, frame, bs);
        Info(world, frame, bs);
        CostPopup(world, shade, bs);
        // One burst for the whole board rather than one for each tile; its side is 62 + 24 = 86,
        // the height of a tile with its level row.
        bs.unlockEffect = BoardParts.Burst(world, TileSide + 24, "UnlockEffect", UnlockSwell);
        HomeLink(world, gm, bs, shade);
        shade.SetActive(false);
        return bs;
    }

    /// <summary>
    /// Lays out element g: its name, the jewels held, then its skills from top to bottom. The same
    /// g picks the name, the colour, the jewel icon and the slot in listTextJewel, so these must
    /// share one order.
    /// </summary>
    private static void Column(World world, GameObject frame, BoardSkill bs, int g)
    {
        var x = ColumnsLeft + g * ColumnWidth;
        var column = Ui.Element(world, frame, "Element " + g, Ui.TopLeft, new Vector2(x, -44), new Vector2(ColumnWidth, 380));
        Ui.Text(world, column, "Name", MainCharSkillCatalogue.GroupNames[g], 14, Ui.TopCenter, Vector2.Zero, new Vector2(ColumnWidth, 20), color: ElementColors[g]).bold = true;
        var held = Ui.Element(world, column, "Held", Ui.TopCenter, new Vector2(0, -20), new Vector2(ColumnWidth, 22));
        // Relies on the jewel kinds being consecutive numbers in the order of the groups: group 2
        // shows kind FirstJewelKind + 2.
        Ui.Image(world, held, "Icon", ResourceLook.IconKey(MainCharSkillUpgrades.FirstJewelKind + g), Ui.Center, new Vector2(-14, 0), new Vector2(20, 20)).raycastTarget = false;
        bs.listTextJewel[g] = Ui.Text(world, held, "Count", "0", 14, Ui.Center, new Vector2(-2, 0), new Vector2(44, 22), TextAnchor.MiddleLeft);
        // With its pivot at the left, the text starts at -2, just right of the icon that spans -24
        // to -4. Centred there, its 44-wide box would spread from -24 to 20 and cover the icon.
        bs.listTextJewel[g]!.GameObject.GetComponent<RectTransform>()!.pivot = new Vector2(0, 0.5f);
        for (var v = 0; v < MainCharSkillCatalogue.SkillsPerGroup; v++)
        {
            // The first skill has none above it, so threads begin at the second.
            if (v > 0) Thread(world, column, g, v);
            // The tops fall at -80, -184 and -288 inside the column for v = 0, 1 and 2.
            Tile(world, column, bs, MainCharSkillCatalogue.FirstOf(g) + v, FirstTierY + 44 - v * TierSpacing);
        }
    }

    /// <summary>The line from a skill down to the one it opens.</summary>
    private static void Thread(World world, GameObject column, int g, int v)
    {
        // The lower edge of the tile above, level row included. For v = 1: -124 + 44 - 0 - 62 - 24
        // = -166.
        var top = FirstTierY + 44 - (v - 1) * TierSpacing - TileSide - 24;
        // 104 - 62 - 26 = 16 high, so the thread of v = 1 runs from -166 to -182 and stops 2 short
        // of the next tile at -184.
        var line = Ui.Image(world, column, "Thread " + v, "ui/white", Ui.TopCenter, new Vector2(0, top), new Vector2(3, TierSpacing - TileSide - 26), ElementColors[g] with { A = 0.55f });
        line.raycastTarget = false;
    }

    /// <summary>One skill: its icon button, the padlock over it until it opens, and its level with the upgrade button beside it.</summary>
    private static void Tile(World world, GameObject column, BoardSkill bs, int skill, float top)
    {
        // The tile is 62 + 24 = 86 high: the icon button on top, a gap of 2, then the level row of
        // 22.
        var tile = Ui.Element(world, column, "Skill " + skill, Ui.TopCenter, new Vector2(0, top), new Vector2(ColumnWidth - 6, TileSide + 24));
        var info = Ui.Button(world, tile, "Info", "", Ui.TopCenter, Vector2.Zero, new Vector2(TileSide), bs, nameof(BoardSkill.ShowInfoSkill), skill,
            MainCharSkillCatalogue.IconKey(skill), "ui/slot").GameObject;
        // Depends on Ui.Button naming the picture it makes "Icon"; under another name this would
        // fail on null. The new side, 62 - 12 = 50, leaves a margin of 6 inside the slot.
        var icon = info.Find("Icon")!.GetComponent<RectTransform>()!;
        icon.sizeDelta = new Vector2(TileSide - 12);
        bs.listButtonInfoSkill[skill] = info;
        // Lies exactly over the icon button and is bound to the same method and skill, so a locked
        // skill can still be looked at. Being made later, it is the one on top while it is shown.
        var lockTile = Ui.Button(world, tile, "Lock", "", Ui.TopCenter, Vector2.Zero, new Vector2(TileSide), bs, nameof(BoardSkill.ShowInfoSkill), skill,
            "icon/lock", "ui/slot").GameObject;
        lockTile.GetComponent<UIImage>()!.color = new Color(0.55f, 0.55f, 0.6f, 0.9f);
        bs.listLock[skill] = lockTile;
        var row = Ui.Element(world, tile, "Row", Ui.BottomCenter, Vector2.Zero, new Vector2(ColumnWidth - 10, 22));
        bs.listTextLevelSkill[skill] = Ui.Text(world, row, "Level", "Lv.0", 14, Ui.Center, Vector2.Zero, new Vector2(ColumnWidth - 10, 22));
        // Passes the tile's own skill number, unlike the upgrade button of the information panel,
        // which passes none and works on the chosen skill.
        var up = Ui.Button(world, row, "ButtonUp", "+", Ui.BottomRight, Vector2.Zero, new Vector2(30, 22), bs, nameof(BoardSkill.ButtonUpSkill), skill).GameObject;
        up.GetComponent<UIImage>()!.color = UpColor;
        bs.listButtonUpLevel[skill] = up;
        // Hidden until BoardSkill turns it on.
        up.SetActive(false);
    }

    /// <summary>
    /// The whole strip is one button; the icon, label and count are laid on it from both ends. The
    /// count and the hint dot are kept on the component, while the help line beside it is fixed
    /// text.
    /// </summary>
    private static void PurePearl(World world, GameObject frame, BoardSkill bs)
    {
        var button = Ui.Button(world, frame, "ButtonPurePearl", "", Ui.BottomLeft, new Vector2(ColumnsLeft, 14), new Vector2(236, 50), bs, nameof(BoardSkill.UsePurePearl)).GameObject;
        Ui.Image(world, button, "Pearl", ResourceLook.IconKey(MainCharSkillUpgrades.PurePearlKind), new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(36, 36)).raycastTarget = false;
        Ui.Text(world, button, "Label", "Use Pure Pearl", 15, new Vector2(0, 0.5f), new Vector2(50, 0), new Vector2(130, 30), TextAnchor.MiddleLeft);
        bs.textPurePearl = Ui.Text(world, button, "Count", "0", 16, new Vector2(1, 0.5f), new Vector2(-10, 0), new Vector2(44, 30), TextAnchor.MiddleRight, Ui.Gold);
        bs.hintPurePearl = HintDot(world, button);
        Ui.Text(world, frame, "PearlHelp", "Each pure pearl turns into elemental jewels.\nAlice earns one with every level.", 13,
            Ui.BottomLeft, new Vector2(ColumnsLeft + 250, 14), new Vector2(270, 50), TextAnchor.MiddleLeft, ValueColor);
    }

    /// <summary>The skill looked at: icon, name, level; now and at the next level; the next cost and the button that pays it.</summary>
    private static void Info(World world, GameObject frame, BoardSkill bs)
    {
        var panel = Opaque(world, frame, "Info", Ui.TopRight, new Vector2(-14, -54), InfoSize, InfoColor);
        // Stands in the panel while no skill is chosen. It is a sibling of the group below, not a
        // child, so each can be shown without the other.
        bs.promptInfo = Ui.Text(world, panel, "Prompt", "Click a skill to see\nwhat it does and what it costs.", 14, Ui.Center, Vector2.Zero, new Vector2(InfoSize.X - 20, 60)).GameObject;
        var group = Ui.Stretched(world, panel, "GroupInfoSkill");
        bs.groupInfoSkill = group;
        bs.iconSkill = Ui.Image(world, group, "IconSkill", MainCharSkillCatalogue.IconKey(0), Ui.TopLeft, new Vector2(12, -12), new Vector2(64, 64));
        bs.iconSkill.raycastTarget = false;
        bs.iconAnim = bs.iconSkill.GameObject.AddComponent<Animation>();
        // A pulse of half a second: full size, 1.3 times at 0.2 s, back to full size at 0.5 s.
        // Ending on 1 leaves the icon at its normal size. The clip's name is BoardSkill's
        // constant, so both sides must use it.
        bs.iconAnim.clips.Add(new AnimationClip(BoardSkill.IconUpSkillClip, 0.5f).Add(new Track("", "scale", [new(0, 1f), new(0.2f, 1.3f), new(0.5f, 1f)])));
        // The component's own array, filled in place. Slots: 0 name, 1 level, 2 to 4 effect,
        // cooldown and mana now, 5 to 7 the same at the next level, 8 the next cost.
        var t = bs.listTextInfoSkill;
        t[0] = Ui.Text(world, group, "Name", "", 19, Ui.TopLeft, new Vector2(88, -16), new Vector2(200, 26), TextAnchor.MiddleLeft, Ui.Gold);
        t[0]!.bold = true;
        t[1] = Ui.Text(world, group, "Level", "", 15, Ui.TopLeft, new Vector2(88, -46), new Vector2(200, 22), TextAnchor.MiddleLeft);
        var now = Ui.Element(world, group, "GroupCurLevel", Ui.TopLeft, new Vector2(0, -90), new Vector2(InfoSize.X, 96));
        // Kept so that the current level's block can be switched apart from the next level's,
        // which is not kept.
        bs.groupCurLevel = now;
        Stage(world, now, "Now", t, 2);
        // The blocks are 96 high: the first runs from -90 to -186 and this one from -192 to -288.
        // The cost strip starts at -388 + 64 + 28 = -296, so there are only 8 units to spare.
        var next = Ui.Element(world, group, "GroupNextLevel", Ui.TopLeft, new Vector2(0, -192), new Vector2(InfoSize.X, 96));
        Stage(world, next, "Next level", t, 5);
        var price = Ui.Element(world, group, "Cost", Ui.BottomCenter, new Vector2(0, 64), new Vector2(InfoSize.X - 24, 28));
        // Starts with the first jewel's picture; it is kept so the icon can follow the chosen
        // skill's element.
        bs.iconJewelNextLevel = Ui.Image(world, price, "IconJewel", ResourceLook.IconKey(MainCharSkillUpgrades.FirstJewelKind), Ui.Center, new Vector2(-18, 0), new Vector2(26, 26));
        bs.iconJewelNextLevel.raycastTarget = false;
        t[8] = Ui.Text(world, price, "NextCost", "", 17, Ui.Center, new Vector2(2, 0), new Vector2(90, 28), TextAnchor.MiddleLeft);
        // Left pivot again: the cost grows rightwards from 2, clear of the icon that ends at -5.
        t[8]!.GameObject.GetComponent<RectTransform>()!.pivot = new Vector2(0, 0.5f);
        // Its box is as wide as the strip and lies over the icon and the cost, so words here would
        // cover them if all were shown at once.
        bs.textRequirement = Ui.Text(world, price, "Requirement", "", 14, Ui.Center, Vector2.Zero, new Vector2(InfoSize.X - 24, 28), color: ValueColor);
        var up = Ui.Button(world, group, "ButtonUpgrade", BoardSkill.UpgradeLabel, Ui.BottomCenter, new Vector2(0, 14), new Vector2(200, 44), bs, nameof(BoardSkill.ButtonUpChosenSkill));
        up.GetComponent<UIImage>()!.color = UpColor;
        // Takes the first text found under the button, which is its label. Another text placed
        // ahead of it would be picked up instead.
        bs.textButtonUp = up.GameObject.GetComponentInChildren<UIText>();
        // Only the group is hidden, so the board first opens with the prompt.
        group.SetActive(false);
    }

    /// <summary>A heading, the effect line, then cooldown and mana side by side; texts first, first + 1, first + 2 of the info list.</summary>
    private static void Stage(World world, GameObject stage, string heading, UIText?[] t, int first)
    {
        Ui.Text(world, stage, "Heading", heading, 14, Ui.TopLeft, new Vector2(14, 0), new Vector2(200, 20), TextAnchor.MiddleLeft, Ui.Gold);
        Ui.Image(world, stage, "Rule", "ui/white", Ui.TopLeft, new Vector2(14, -21), new Vector2(InfoSize.X - 28, 1), Ui.Gold with { A = 0.4f }).raycastTarget = false;
        // With first = 2 this fills slots 2, 3 and 4, with first = 5 slots 5, 6 and 7; a text
        // added here would shift the numbers that follow.
        t[first] = Ui.Text(world, stage, "Effect", "", 13.5f, Ui.TopLeft, new Vector2(14, -26), new Vector2(InfoSize.X - 28, 34), TextAnchor.MiddleLeft, EffectColor);
        t[first + 1] = Ui.Text(world, stage, "Cooldown", "", 14, Ui.TopLeft, new Vector2(14, -62), new Vector2(130, 24), TextAnchor.MiddleLeft, ValueColor);
        t[first + 2] = Ui.Text(world, stage, "Mana", "", 14, Ui.TopLeft, new Vector2(156, -62), new Vector2(130, 24), TextAnchor.MiddleLeft, ValueColor);
    }

    /// <summary>Asks once more before the jewels are spent; its own shade keeps the board behind it still.</summary>
    private static void CostPopup(World world, GameObject shade, BoardSkill bs)
    {
        // A child of the shade rather than of the frame, so it can cover the whole screen; made
        // after the frame, it is drawn over it.
        var cover = Ui.Image(world, shade, "BoardCost", "ui/white", Ui.Center, Vector2.Zero, Vector2.Zero, ShadeColor with { A = 0.45f }).GameObject;
        cover.GetComponent<RectTransform>()!.Stretch();
        var panel = Opaque(world, cover, "Panel", Ui.Center, Vector2.Zero, CostSize, FrameColor);
        bs.textCostTitle = Ui.Text(world, panel, "Title", "", 18, Ui.TopCenter, new Vector2(0, -14), new Vector2(CostSize.X - 20, 26), color: Ui.Gold);
        var price = Ui.Element(world, panel, "Price", Ui.Center, new Vector2(0, 6), new Vector2(160, 36));
        bs.iconJewel = Ui.Image(world, price, "IconJewel", ResourceLook.IconKey(MainCharSkillUpgrades.FirstJewelKind), new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(32, 32));
        bs.iconJewel.raycastTarget = false;
        bs.textCost = Ui.Text(world, price, "Cost", "0", 22, new Vector2(0, 0.5f), new Vector2(62, 0), new Vector2(90, 36), TextAnchor.MiddleLeft);
        // The two buttons are centred 78 to either side and 140 wide, which leaves 16 between them
        // and 22 to the panel's edges.
        var ok = Ui.Button(world, panel, "ButtonAccept", "OK", Ui.BottomCenter, new Vector2(-78, 14), new Vector2(140, 42), bs, nameof(BoardSkill.AcceptUpgrade));
        ok.GetComponent<UIImage>()!.color = UpColor;
        // Cancel calls the pop-up's own open method with false, so opening and closing go through
        // one place.
        Ui.Button(world, panel, "ButtonCancel", "Cancel", Ui.BottomCenter, new Vector2(78, 14), new Vector2(140, 42), bs, nameof(BoardSkill.OpenBoardCost), false);
        bs.boardCost = cover;
        cover.SetActive(false);
    }

    /// <summary>A panel laid twice over itself, so the home screen no longer shows through it.</summary>
    private static GameObject Opaque(World world, GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        // Two layers let through the product of what each lets through: at opacity 0.95 that is
        // 0.05 * 0.05 = 0.0025, at 0.98 only 0.0004.
        var panel = Ui.Image(world, parent, name, "ui/panel", anchor, position, size, color).GameObject;
        // Becomes the panel's first child, so whatever callers add afterwards is drawn over it.
        Ui.Image(world, panel, "Back", "ui/panel", Ui.Center, Vector2.Zero, size, color).raycastTarget = false;
        return panel;
    }

    /// <summary>The home screen's Skills button opens this board and carries its red hint.</summary>
    private static void HomeLink(World world, GameManager gm, BoardSkill bs, GameObject board)
    {
        // The board is registered even when the home screen has no button for it and the next line
        // leaves.
        gm.listHomeBoard[HomeButton] = board;
        // With five buttons or fewer there is no index 5; bs.hint is then never set, so its users
        // must allow for null.
        if (gm.listUpgradeButtons.Length <= HomeButton) return;
        var button = gm.listUpgradeButtons[HomeButton];
        var click = button.GetComponent<UIButton>()!;
        // Drops what the button did before; without this a click would run the old action as well
        // as open this board.
        click.onClick.Clear();
        click.Bind(bs, nameof(BoardSkill.OpenBoardSkill));
        bs.hint = HintDot(world, button);
    }

    /// <summary>
    /// Makes the hidden red dot used by both the pearl button and the home button. It pokes 4 units
    /// out of the corner and takes no clicks, so the button under it still works. The caller keeps
    /// the returned object to switch it on.
    /// </summary>
    private static GameObject HintDot(World world, GameObject button)
    {
        var dot = Ui.Image(world, button, "Hint", "icon/dot", Ui.TopRight, new Vector2(4, 4), new Vector2(16, 16), HintColor);
        dot.raycastTarget = false;
        dot.GameObject.SetActive(false);
        return dot.GameObject;
    }
}
