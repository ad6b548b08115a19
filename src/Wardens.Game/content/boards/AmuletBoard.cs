using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Content.Boards;

/// <summary>
/// The amulet strip (three slot icons the enemies' amulets show in; a tap opens the amulet's information)
/// and the amulet information board (icon, name, description; a tap closes it).
/// </summary>
public static class AmuletBoard
{
    public static readonly Vector2 StripSize = new(126, 40);
    public static readonly Vector2 BoardSize = new(600, 92);
    private const float IconGap = 0.04f;

    /// <summary>
    /// Builds the strip under <paramref name="stripParent"/> (a panel shown at home and in battle; the strip hangs
    /// from its top centre, below the wave label and the battle's spawn bar, and grows downwards when the battle doubles it) and the board
    /// under <paramref name="boardParent"/> (a panel drawn above the others), hidden; links both to the controller.
    /// The profile's amulet icons come with them.
    /// </summary>
    public static GameObject Build(World world, GameObject stripParent, GameObject boardParent, GameManager gm)
    {
        Global.Instance.listSpriteAmulet = AmuletTable.Icons(world.Sprites);
        var strip = Ui.Element(world, stripParent, "GroupAmulet", Ui.TopCenter, new Vector2(0, -52), StripSize);
        gm.groupAmulet = strip;
        gm.listAmulet = Enumerable.Range(0, Global.AmuletSlots).Select(i => SlotIcon(world, strip, gm, i)).ToArray();
        BuildBoard(world, boardParent, gm);
        return strip;
    }

    /// <summary>Icons take fractions of the strip, so they grow with it when the battle scales the strip.</summary>
    private static UIImage SlotIcon(World world, GameObject strip, GameManager gm, int slot)
    {
        var obj = world.CreateObject("Amulet " + slot, strip);
        var rt = obj.AddComponent<RectTransform>();
        rt.anchorMin = new Vector2(slot / (float)Global.AmuletSlots + IconGap, 0);
        rt.anchorMax = new Vector2((slot + 1) / (float)Global.AmuletSlots - IconGap, 1);
        rt.sizeDelta = Vector2.Zero;
        var icon = obj.AddComponent<UIImage>();
        icon.preserveAspect = true;
        obj.AddComponent<UIButton>().Bind(gm, nameof(GameManager.ShowInfoAmulet), slot);
        obj.SetActive(false);
        return icon;
    }

    private static void BuildBoard(World world, GameObject parent, GameManager gm)
    {
        var board = Ui.Board(world, parent, "BoardAmulet", Ui.TopCenter, new Vector2(0, -80), BoardSize, gm, nameof(GameManager.CloseInfoAmulet)).GameObject;
        board.AddComponent<UIButton>().Bind(gm, nameof(GameManager.CloseInfoAmulet));
        var icon = Ui.Image(world, board, "Icon", AmuletTable.IconKey(0), new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(68, 68));
        icon.raycastTarget = false;
        icon.preserveAspect = true;
        gm.imageAmulet = icon;
        gm.textNameAmulet = Ui.Text(world, board, "Name", "", 18, Ui.TopLeft, new Vector2(92, -10), new Vector2(BoardSize.X - 104, 26),
            TextAnchor.MiddleLeft, Ui.Gold);
        gm.textNameAmulet.bold = true;
        gm.textInfoAmulet = Ui.Text(world, board, "Info", "", 13.5f, Ui.BottomLeft, new Vector2(92, 14), new Vector2(BoardSize.X - 104, 40),
            TextAnchor.MiddleLeft);
        gm.boardAmulet = board;
        board.SetActive(false);
    }
}
