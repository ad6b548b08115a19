using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Progression.MedalBoard;

namespace Wardens.Game.Content.Boards;

/// <summary>The medal board: two columns of four tracks; a row shows its title, level, bonus, cost and the upgrade button.</summary>
public static class MedalBoardBuilder
{
    public const int HomeButton = 2;
    public static readonly Vector2 RowSize = new(396, 88);

    public static UpgradeMedal Build(World world, GameManager gm)
    {
        var um = gm.GameObject.AddComponent<UpgradeMedal>();
        um.gm = gm;
        gm.upgradeMedal = um;
        var board = BoardParts.Frame(world, gm, "UpgradeMedal", "MEDALS", BoardParts.FrameSize, um, nameof(UpgradeMedal.CloseBoard));
        um.board = board;
        Ui.Text(world, board, "Help", "Each level adds 10% damage to every unit of its kind. A class opens with its first hero.", 13,
            Ui.TopLeft, new Vector2(18, -40), new Vector2(800, 20), TextAnchor.MiddleLeft, BoardParts.ValueColor);
        for (var i = 0; i < MedalTracks.Count; i++) Row(world, board, um, i);
        um.upEffect = BoardParts.Burst(world, 80);
        um.hint = BoardParts.HomeLink(world, gm, HomeButton, board, um, nameof(UpgradeMedal.OpenBoard));
        return um;
    }

    /// <summary>Class tracks fill the left column and the first two of the right; melee and constructs close the right one.</summary>
    private static void Row(World world, GameObject board, UpgradeMedal um, int i)
    {
        var position = new Vector2(14 + (i / 4) * (RowSize.X + 20), -70 - (i % 4) * (RowSize.Y + 10));
        um.listLocked[i] = Locked(world, board, i, position);
        var row = BoardParts.Section(world, board, "Track " + i, position, RowSize);
        um.listRow[i] = row;
        // The medal of the track's own kind, whatever it is paid in.
        Ui.Image(world, row, "Medal", ResourceLook.IconKey(ResourceKind.ArcherMedals + i), Ui.TopLeft, new Vector2(12, -14), new Vector2(56, 56)).raycastTarget = false;
        Ui.Text(world, row, "Title", MedalTracks.Titles[i], 18, Ui.TopLeft, new Vector2(80, -8), new Vector2(170, 26), TextAnchor.MiddleLeft, Ui.Gold).bold = true;
        // The level and the line under it end short of the button, with room for two-digit levels and three-digit shares.
        um.listTextLevel[i] = Ui.Text(world, row, "Level", "", 16, Ui.TopLeft, new Vector2(224, -8), new Vector2(60, 26), TextAnchor.MiddleRight);
        um.listTextInfo[i] = Ui.Text(world, row, "Info", "", 12.5f, Ui.TopLeft, new Vector2(80, -36), new Vector2(206, 22), TextAnchor.MiddleLeft, BoardParts.ValueColor);
        um.listTextCost[i] = BoardParts.Amount(world, row, "Cost", ResourceLook.IconKey(MedalTracks.CostKind(i)), Ui.TopLeft, new Vector2(80, -60), 22, 15, 80);
        var operation = MedalTracks.PaidInGold(i) ? nameof(UpgradeMedal.ButtonUpgradeByGold) : nameof(UpgradeMedal.ButtonUpgradeByMedal);
        var up = Ui.Button(world, row, "ButtonUp", "", new Vector2(1, 0.5f), new Vector2(-10, 0), new Vector2(92, 48), um, operation, i).GameObject;
        up.GetComponent<UIImage>()!.color = BoardParts.UpColor;
        Ui.Label(world, up, "UPGRADE", 15).bold = true;
        um.listHint[i] = BoardParts.HintDot(world, up);
        row.SetActive(false);
    }

    /// <summary>What stands in a track's place until it opens: a padlock and what opens it.</summary>
    private static GameObject Locked(World world, GameObject board, int i, Vector2 position)
    {
        var place = Ui.Image(world, board, "Locked " + i, "ui/panel", Ui.TopLeft, position, RowSize, BoardParts.SectionColor with { A = 0.5f }).GameObject;
        Ui.Image(world, place, "Lock", "icon/lock", Ui.TopLeft, new Vector2(24, -26), new Vector2(36, 36), new Color(1, 1, 1, 0.7f)).raycastTarget = false;
        Ui.Text(world, place, "Title", MedalTracks.Titles[i], 18, Ui.TopLeft, new Vector2(80, -12), new Vector2(300, 26), TextAnchor.MiddleLeft, Ui.Gold with { A = 0.6f });
        Ui.Text(world, place, "Opens", MedalTracks.OpensWith[i], 13.5f, Ui.TopLeft, new Vector2(80, -42), new Vector2(300, 22), TextAnchor.MiddleLeft, BoardParts.ValueColor);
        return place;
    }
}
