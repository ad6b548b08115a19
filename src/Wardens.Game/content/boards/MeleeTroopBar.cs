using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Templates.Heroes;
using Wardens.Game.Flow;
using Wardens.Game.Troops;

namespace Wardens.Game.Content.Boards;

/// <summary>
/// The melee troop buttons, one per type in a row near the bottom middle, seen at home (on the grass above the
/// start button, between the castle and the portal) and in battle (down in the dirt under the ground line the
/// home buttons leave free, so the enemies' feet stay in view): a lock
/// until the type is owned, then its soldier; a count; in battle a dark cover that sweeps away as the
/// next soldier gets ready. Above them, the information board a tap opens at home.
/// </summary>
public static class MeleeTroopBar
{
    /// <summary>The row's bottom middle, from the screen's bottom middle.</summary>
    public static readonly Vector2 HomePosition = new(32, 84);
    public static readonly Vector2 BattlePosition = new(-200, 6);
    public const float ButtonSide = 56f;
    public const float ButtonSpacing = 62f;
    public static readonly Vector2 BoardSize = new(300, 124);

    /// <summary>The row goes under <paramref name="barParent"/>, the board (hidden) under <paramref name="boardParent"/>.</summary>
    public static void Build(World world, GameObject barParent, GameObject boardParent, GameManager gm)
    {
        var troops = gm.meleeTroop!;
        var bar = Ui.Element(world, barParent, "MeleeTroops", Ui.BottomCenter, HomePosition,
            new Vector2(ButtonSpacing * (MeleeTroopManager.Types - 1) + ButtonSide, ButtonSide));
        (troops.troopBar, troops.barAtHome, troops.barInBattle) = (bar.GetComponent<RectTransform>(), HomePosition, BattlePosition);
        for (var type = 0; type < MeleeTroopManager.Types; type++) TroopButton(world, bar, troops, type);
        BuildBoard(world, boardParent, troops);
    }

    private static void TroopButton(World world, GameObject bar, MeleeTroopManager troops, int type)
    {
        var button = Ui.Button(world, bar, "MeleeTroop " + type, "", Ui.BottomLeft, new Vector2(type * ButtonSpacing, 0), new Vector2(ButtonSide),
            troops, nameof(MeleeTroopManager.ShowInfoChar), type, background: "ui/slot").GameObject;
        var picture = Ui.Image(world, button, "Char", HeroTemplates.SoldierKey(type), Ui.Center, new Vector2(0, 2), new Vector2(ButtonSide - 10));
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        picture.GameObject.SetActive(false);
        troops.listChar[type] = picture.GameObject;
        var lockIcon = Ui.Image(world, button, "Lock", "icon/lock", Ui.Center, Vector2.Zero, new Vector2(28, 28));
        lockIcon.raycastTarget = false;
        troops.listLock[type] = lockIcon.GameObject;
        troops.listFrontCooldown[type] = Ui.CooldownCover(world, button, ButtonSide - 6);
        troops.listTextCount[type] = Ui.Text(world, button, "Count", "0", 14, Ui.BottomRight, new Vector2(-4, 1), new Vector2(30, 18), TextAnchor.MiddleRight);
    }

    /// <summary>Portrait on the left, then name, health, damage and attack speed; the cross closes it.</summary>
    private static void BuildBoard(World world, GameObject parent, MeleeTroopManager troops)
    {
        var board = Ui.Board(world, parent, "BoardInfoTroop", Ui.BottomLeft, Vector2.Zero, BoardSize, troops, nameof(MeleeTroopManager.CloseBoardInfo)).GameObject;
        board.GetComponent<RectTransform>()!.pivot = new Vector2(0.5f, 0f);
        troops.boardInfo = board;
        troops.posChar = Ui.Element(world, board, "PosChar", new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(80, 80));
        troops.listTextInfo[0] = Ui.Text(world, board, "Name", "", 18, Ui.TopLeft, new Vector2(104, -10), new Vector2(160, 24), TextAnchor.MiddleLeft, Ui.Gold);
        troops.listTextInfo[0]!.bold = true;
        string[] captions = ["Health", "Damage", "Speed"];
        for (var i = 0; i < captions.Length; i++)
        {
            var y = -40 - i * 24;
            Ui.Text(world, board, captions[i], captions[i], 13, Ui.TopLeft, new Vector2(104, y), new Vector2(64, 22), TextAnchor.MiddleLeft, Ui.Gold);
            troops.listTextInfo[i + 1] = Ui.Text(world, board, captions[i] + "Value", "", 14, Ui.TopLeft, new Vector2(170, y), new Vector2(120, 22), TextAnchor.MiddleLeft);
        }
        Ui.Button(world, board, "ButtonClose", "X", Ui.TopRight, new Vector2(-6, -6), new Vector2(30, 30), troops, nameof(MeleeTroopManager.CloseBoardInfo));
        board.SetActive(false);
    }
}
