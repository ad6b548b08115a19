using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Progression;

namespace Wardens.Game.Content.Boards;

/// <summary>
/// The home screen's two purchase boxes side by side at the right, in the sky above the portal: add a shield
/// point for gold, recruit a troop for jewels. Each is a button with its title, the cost with its icon and a hint dot.
/// </summary>
public static class TroopPurchaseBuilder
{
    public static readonly Vector2 BoxSize = new(150, 86);
    /// <summary>Canvas units above the screen's bottom: higher than the portal's top at the closest camera.</summary>
    private const float BoxesHeight = 214f;

    public static UpgradeBoard Build(World world, GameObject home, GameManager gm)
    {
        var holder = Ui.Element(world, home, "UpgradeBoard", Ui.Center, Vector2.Zero, Vector2.One);
        var board = holder.AddComponent<UpgradeBoard>();
        board.gm = gm;
        var troop = Box(world, home, board, "TroopPurchase", Ui.BottomRight, new Vector2(-8, BoxesHeight), nameof(UpgradeBoard.ButtonUpTroop), ResourceKind.Jewels);
        board.listText[0] = Ui.Label(world, troop.Button, UpgradeBoard.TroopTitle, 18);
        board.listText[1] = troop.Cost;
        board.listHint[0] = troop.Hint;
        var castle = Box(world, home, board, "CastleUpgrade", Ui.BottomRight, new Vector2(-16 - BoxSize.X, BoxesHeight), nameof(UpgradeBoard.ButtonUpCastle), ResourceKind.Gold);
        Ui.Label(world, castle.Button, "Shield +1", 18);
        board.listText[2] = castle.Cost;
        board.listHint[1] = castle.Hint;
        board.iconShield = castle.Button;
        return board;
    }

    private static (GameObject Button, UIText Cost, GameObject Hint) Box(World world, GameObject home, UpgradeBoard board, string name,
        Vector2 anchor, Vector2 position, string operation, int costKind)
    {
        var box = Ui.Panel(world, home, name, anchor, position, BoxSize).GameObject;
        var button = Ui.Button(world, box, operation, "", Ui.TopCenter, new Vector2(0, -6), new Vector2(138, 44), board, operation).GameObject;
        var cost = Ui.Element(world, box, "Cost", Ui.BottomCenter, new Vector2(0, 6), new Vector2(138, 28));
        Ui.Image(world, cost, "Icon", ResourceLook.IconKey(costKind), new Vector2(0.3f, 0.5f), Vector2.Zero, new Vector2(24, 24)).raycastTarget = false;
        var value = Ui.Text(world, cost, "Value", "0", 16, new Vector2(0.62f, 0.5f), Vector2.Zero, new Vector2(70, 26));
        var hint = Ui.Image(world, button, "Hint", "icon/dot", Ui.TopRight, new Vector2(4, 4), new Vector2(16, 16), new Color(1f, 0.25f, 0.2f));
        hint.raycastTarget = false;
        return (button, value, hint.GameObject);
    }
}
