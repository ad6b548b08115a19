/*
 * Builds the equipment board hidden and stores the parts that change in the EquipmentBoard
 * component, which handles its clicks. Build needs the reward board to exist already, because it
 * takes its parent and its place among the pop-ups from it. Cell, Figure, Stats and Info then fill
 * the frame, sharing the component's arrays: equipment is indexed by kind, the texts by their
 * place in StatLabels. Links comes last and ties the board to the bag and the home screen where
 * those are present, so the bag has to be built first to get its button.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Content.Templates.Heroes;
using Wardens.Game.Economy.Equipment;
using Wardens.Game.Flow;

namespace Wardens.Game.Content.Boards;

/// <summary>
/// Alice's equipment board: her nine worn pieces in a three-by-three grid, her figure with her level and
/// experience, her statistics on the right and, under them, what the piece looked at gives. It opens from
/// the bag's Equipment button and from Alice's level panel on the home screen, over the bag.
/// </summary>
public static class EquipmentBoardBuilder
{
    public static readonly Vector2 FrameSize = new(840, 460);
    public const float CellSide = 70f;
    /// <summary>
    /// Steps are measured from corner to corner. The buttons are CellSide + 10 = 80 wide, leaving
    /// 12 between columns, while the 118 between rows also holds the level line and the next row's
    /// caption.
    /// </summary>
    public const float CellStepX = 92f;
    public const float CellStepY = 118f;
    public const float GridLeft = 22f;
    public const float GridTop = -56f;
    public static readonly Vector2 StatsSize = new(330, 270);
    /// <summary>
    /// The position of a label is also the index of its value in listTextIndex, so reordering this
    /// list moves the captions but not the values written under those indices.
    /// </summary>
    public static readonly string[] StatLabels =
        ["Level", "Damage", "Armor", "Attack range", "Max HP", "Max mana", "Mana regen", "Gold rate", "Exp rate", "Skill cooldown"];

    public static EquipmentBoard Build(World world, GameManager gm)
    {
        var eq = gm.GameObject.AddComponent<EquipmentBoard>();
        eq.gm = gm;
        gm.equipment = eq;
        var popups = gm.getReward!.GameObject.Parent!;
        var shade = ItemBoardBuilder.Shade(world, popups, "BoardEquipment");
        // Taking the reward board's index puts this board just before it, so rewards still appear
        // on top; a bag placed there earlier ends up underneath.
        shade.Transform.SetSiblingIndex(gm.getReward.GameObject.Transform.GetSiblingIndex());
        eq.board = shade;
        var frame = Ui.Board(world, shade, "Frame", Ui.Center, Vector2.Zero, FrameSize, eq, nameof(EquipmentBoard.CloseBoardEquipment)).GameObject;
        Ui.Text(world, frame, "Title", "ALICE'S EQUIPMENT", 22, Ui.TopLeft, new Vector2(GridLeft, -10), new Vector2(320, 30), TextAnchor.MiddleLeft, Ui.Gold).bold = true;
        Ui.Button(world, frame, "ButtonClose", "X", Ui.TopRight, new Vector2(-8, -8), new Vector2(36, 36), eq, nameof(EquipmentBoard.CloseBoardEquipment));
        for (var kind = 0; kind < EquipmentTable.Kinds; kind++) Cell(world, frame, eq, kind);
        Figure(world, frame, eq);
        Stats(world, frame, eq);
        Info(world, frame, eq);
        Links(world, gm, eq);
        shade.SetActive(false);
        return eq;
    }

    private static void Cell(World world, GameObject frame, EquipmentBoard eq, int kind)
    {
        // Three kinds to a row: kind 5 is column 2 of row 1, at x 22 + 2 * 92 = 206 and y -56 -
        // 118 = -174.
        var x = GridLeft + kind % 3 * CellStepX;
        var y = GridTop - kind / 3 * CellStepY;
        var button = Ui.Button(world, frame, "Equipment " + kind, "", Ui.TopLeft, new Vector2(x, y), new Vector2(CellSide + 10),
            eq, nameof(EquipmentBoard.ChooseEquipment), kind, background: "ui/slot");
        button.GetComponent<UIImage>()!.color = ItemBoardBuilder.SlotColor;
        var image = Ui.Image(world, button.GameObject, "Piece", ItemTable.IconKey(EquipmentTable.IconIndex(kind, 1)), Ui.Center, Vector2.Zero, new Vector2(CellSide - 8));
        image.raycastTarget = false;
        image.preserveAspect = true;
        eq.listImageEquipment[kind] = image;
        // The text starts 6 left of the button and is 92 wide, which centres it under the 80 wide
        // button, 2 below its lower edge.
        eq.listTextLevelEquipment[kind] = Ui.Text(world, frame, "Level " + kind, "", 13.5f, Ui.TopLeft, new Vector2(x - 6, y - CellSide - 12), new Vector2(CellSide + 22, 20));
        Ui.Text(world, button.GameObject, "Kind", EquipmentTable.Suffixes[kind].Trim(), 12.5f, Ui.TopCenter, new Vector2(0, 14), new Vector2(CellSide + 20, 16), color: ItemBoardBuilder.TextSoft);
    }

    /// <summary>Alice herself, her level and her experience bar.</summary>
    private static void Figure(World world, GameObject frame, EquipmentBoard eq)
    {
        // The panel starts where a fourth column would, plus 6: x 22 + 276 + 6 = 304. It ends at
        // 480, short of the statistics panel, whose left edge is 840 - 14 - 330 = 496.
        var stage = Ui.Image(world, frame, "Alice", "ui/panel", Ui.TopLeft, new Vector2(GridLeft + 3 * CellStepX + 6, -54), new Vector2(176, 340), ItemBoardBuilder.InfoColor);
        stage.raycastTarget = false;
        var figure = Ui.Image(world, stage.GameObject, "Figure", HeroTemplates.AliceKey, Ui.TopCenter, new Vector2(0, -14), new Vector2(140, 220));
        figure.preserveAspect = true;
        figure.raycastTarget = false;
        // Index 0, the level, is shown under the figure; Stats fills the indices from 1 on.
        eq.listTextIndex[0] = Ui.Text(world, stage.GameObject, "Level", "Level 1", 19, Ui.BottomCenter, new Vector2(0, 60), new Vector2(160, 26), color: Ui.Gold);
        eq.listTextIndex[0]!.bold = true;
        eq.frontExp = Ui.Bar(world, stage.GameObject, "Exp", Ui.BottomCenter, new Vector2(0, 30), new Vector2(150, 14), new Color(0.45f, 0.8f, 1f));
        Ui.Text(world, stage.GameObject, "ExpLabel", "Experience", 12.5f, Ui.BottomCenter, new Vector2(0, 8), new Vector2(150, 18), color: ItemBoardBuilder.TextSoft);
    }

    private static void Stats(World world, GameObject frame, EquipmentBoard eq)
    {
        var panel = Ui.Image(world, frame, "Stats", "ui/panel", Ui.TopRight, new Vector2(-14, -54), StatsSize, ItemBoardBuilder.InfoColor).GameObject;
        Ui.Text(world, panel, "Heading", "Statistics", 16, Ui.TopLeft, new Vector2(14, -8), new Vector2(200, 22), TextAnchor.MiddleLeft, Ui.Gold);
        // Starts at 1 because the level already has its text in Figure. The last row, 9, sits at y
        // -8 - 234 = -242 and ends at -266, just inside the panel's height of 270; another row
        // would need a taller panel.
        for (var i = 1; i < StatLabels.Length; i++)
        {
            var y = -8 - i * 26f;
            Ui.Text(world, panel, "Label " + i, StatLabels[i], 15, Ui.TopLeft, new Vector2(14, y), new Vector2(170, 24), TextAnchor.MiddleLeft);
            eq.listTextIndex[i] = Ui.Text(world, panel, "Value " + i, "", 15, Ui.TopRight, new Vector2(-14, y), new Vector2(130, 24), TextAnchor.MiddleRight, ItemBoardBuilder.TextSoft);
        }
    }

    /// <summary>The piece looked at: its picture, tier name and what it gives.</summary>
    private static void Info(World world, GameObject frame, EquipmentBoard eq)
    {
        // The prompt and the details share one panel. The group starts hidden, so the prompt is
        // what shows until a piece is chosen.
        var panel = Ui.Image(world, frame, "Info", "ui/panel", Ui.TopRight, new Vector2(-14, -334), new Vector2(StatsSize.X, 112), ItemBoardBuilder.InfoColor).GameObject;
        eq.prompt = Ui.Text(world, panel, "Prompt", EquipmentBoard.PromptText, 15, Ui.Center, Vector2.Zero, new Vector2(StatsSize.X - 20, 40), color: ItemBoardBuilder.TextSoft).GameObject;
        var group = Ui.Stretched(world, panel, "GroupInfo");
        eq.groupInfo = group;
        eq.chosenImage = Ui.Image(world, group, "Picture", ItemTable.IconKey(0), new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(76, 76));
        eq.chosenImage.preserveAspect = true;
        eq.chosenImage.raycastTarget = false;
        eq.textName = Ui.Text(world, group, "Name", "", 18, Ui.TopLeft, new Vector2(98, -12), new Vector2(220, 26), TextAnchor.MiddleLeft, Ui.Gold);
        eq.textName.bold = true;
        eq.textInfo = Ui.Text(world, group, "StatLine", "", 14, Ui.TopLeft, new Vector2(98, -42), new Vector2(224, 60), TextAnchor.UpperLeft);
        group.SetActive(false);
    }

    /// <summary>The bag's Equipment button and Alice's level panel on the home screen open the board.</summary>
    private static void Links(World world, GameManager gm, EquipmentBoard eq)
    {
        // Without a bag, or without a "Frame" in it, the button is left out and the rest of the
        // board still works. The name must match the one ItemBoardBuilder gives its frame.
        if (gm.item?.board?.Find("Frame") is { } bag)
        {
            var open = Ui.Button(world, bag, "ButtonEquipment", "EQUIPMENT", Ui.TopLeft, new Vector2(ItemBoardBuilder.GridLeft + 4 * ItemBoardBuilder.SlotStep - 40, -8), new Vector2(172, 36),
                eq, nameof(EquipmentBoard.OpenBoardEquipment));
            open.GetComponent<UIImage>()!.color = new Color(0.55f, 0.75f, 1f);
        }
        if (gm.GameObject.Find("HomePanel/MainCharLevel") is { } level)
        {
            // The level panel already exists, so it only gains a button component, not a new
            // object.
            level.AddComponent<UIButton>().Bind(eq, nameof(EquipmentBoard.OpenBoardEquipment));
        }
    }
}
