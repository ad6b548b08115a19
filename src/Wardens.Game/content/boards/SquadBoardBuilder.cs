using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Flow;
using Wardens.Game.Profile;
using Wardens.Game.Progression.HeroBoard;
using Wardens.Game.Progression.SquadBoard;

namespace Wardens.Game.Content.Boards;

/// <summary>
/// The squad board (the thirty places as they stand on the castle, floor by floor, the hero to move on the
/// right) and the buttons over the squad on the castle that open it, each with its hero's rank and level strip.
/// </summary>
public static class SquadBoardBuilder
{
    public const int Columns = 6;
    public const float Cell = 78f;
    public const float SlotSide = 72f;
    /// <summary>A castle button covers its hero and, under its feet, the strip on the ledge; in world units.</summary>
    public static readonly Vector2 ButtonSize = new(0.96f, 2.45f);
    public const float StripHeight = 0.36f;
    /// <summary>How far the strip reaches down the ledge under the hero's feet.</summary>
    public const float StripDrop = 0.42f;

    public static BoardSquad Build(World world, GameManager gm)
    {
        var bs = gm.GameObject.AddComponent<BoardSquad>();
        bs.gm = gm;
        gm.squad = bs;
        var board = BoardParts.Frame(world, gm, "BoardSquad", "ARRANGE THE SQUAD", BoardParts.FrameSize, bs, nameof(BoardSquad.CloseBoard));
        bs.board = board;
        Places(world, board, bs);
        Chosen(world, board, bs);
        CastleButtons(world, gm);
        return bs;
    }

    private static void Places(World world, GameObject board, BoardSquad bs)
    {
        var rows = Global.SquadSlots / Columns;
        var panel = BoardParts.Section(world, board, "Places", new Vector2(14, -48), new Vector2(Columns * Cell + 12, rows * Cell + 12));
        for (var s = 0; s < Global.SquadSlots; s++)
        {
            var position = new Vector2(6 + (s % Columns) * Cell + (Cell - SlotSide) / 2, -6 - (rows - 1 - s / Columns) * Cell - (Cell - SlotSide) / 2);
            var slot = Ui.Button(world, panel, "Place " + s, "", Ui.TopLeft, position, new Vector2(SlotSide), bs, nameof(BoardSquad.ChooseChar), s, background: "ui/slot").GameObject;
            slot.GetComponent<UIImage>()!.color = BoardParts.DimSlot;
            bs.listSlot[s] = BoardParts.IconPlace(world, slot);
        }
    }

    private static void Chosen(World world, GameObject board, BoardSquad bs)
    {
        var panel = BoardParts.Section(world, board, "Chosen", new Vector2(534, -48), new Vector2(292, 422));
        Ui.Text(world, panel, "Heading", "Hero to move", 16, Ui.TopCenter, new Vector2(0, -12), new Vector2(260, 24), color: Ui.Gold);
        var frame = Ui.Image(world, panel, "MainSlot", "ui/slot", Ui.TopCenter, new Vector2(0, -46), new Vector2(112, 112), Ui.Gold).GameObject;
        bs.mainSlot = BoardParts.IconPlace(world, frame);
        bs.textChosen = Ui.Text(world, panel, "Move", "", 15, Ui.TopCenter, new Vector2(0, -176), new Vector2(272, 24));
        Ui.Text(world, panel, "Help", "The two heroes swap places\nand keep their levels.\nThe lowest row is the first floor.\nClick the hero itself to keep it.", 13.5f,
            Ui.TopCenter, new Vector2(0, -214), new Vector2(272, 90), color: BoardParts.ValueColor);
    }

    /// <summary>One world canvas per place on the castle; shown once a hero stands there.</summary>
    private static void CastleButtons(World world, GameManager gm)
    {
        var buttons = gm.GameObject.AddComponent<ButtonUpgradeChar>();
        buttons.gm = gm;
        gm.buttonUpgradeChar = buttons;
        var root = world.CreateObject("SquadButtons");
        buttons.root = root;
        for (var s = 0; s < Global.SquadSlots; s++)
        {
            var place = world.CreateObject("ButtonChar " + (s + 1), root);
            place.Position = Layout.SlotPosition(s) + new Vector2(0, ButtonSize.Y / 2 - StripDrop);
            var canvas = place.AddComponent<Canvas>();
            canvas.renderMode = RenderMode.WorldSpace;
            canvas.worldSize = ButtonSize;
            var group = Ui.Stretched(world, place, "Group");
            buttons.listGroup[s] = group;
            Strip(world, group, buttons, s);
            var click = Ui.Image(world, group, "Button", "ui/white", Ui.Center, Vector2.Zero, Vector2.Zero, Color.Clear);
            click.GameObject.GetComponent<RectTransform>()!.Stretch();
            click.GameObject.AddComponent<UIButton>().Bind(buttons, nameof(ButtonUpgradeChar.LoadInfoChar), s + 1);
            group.SetActive(false);
        }
    }

    /// <summary>The rank letter and the six-step level bar on a dark tag, on the ledge under the hero's feet.</summary>
    private static void Strip(World world, GameObject group, ButtonUpgradeChar buttons, int s)
    {
        var strip = Ui.Image(world, group, "Level", "ui/panel", Ui.BottomCenter, new Vector2(0, 0.03f), new Vector2(ButtonSize.X - 0.06f, StripHeight), Ui.PanelColor with { A = 0.9f });
        strip.raycastTarget = false;
        buttons.listTextLevel[s] = Ui.Text(world, strip.GameObject, "Rank", "", 0.34f, new Vector2(0, 0.5f), new Vector2(0.03f, 0), new Vector2(0.28f, StripHeight), color: Ui.Gold);
        buttons.listTextLevel[s]!.bold = true;
        var back = Ui.Image(world, strip.GameObject, "Bar", "ui/bar/back", new Vector2(1, 0.5f), new Vector2(-0.05f, 0), new Vector2(0.56f, 0.16f), new Color(0.1f, 0.1f, 0.12f, 0.9f));
        back.raycastTarget = false;
        var fill = Ui.Image(world, back.GameObject, "Fill", "ui/bar/fill", Ui.Center, Vector2.Zero, new Vector2(0.5f, 0.1f), Ui.Gold);
        fill.fillMethod = FillMethod.Horizontal;
        fill.raycastTarget = false;
        buttons.listFrontStar[s] = fill;
    }
}
