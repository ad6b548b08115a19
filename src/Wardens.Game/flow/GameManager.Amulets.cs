using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Flow;

public sealed partial class GameManager
{
    /// <summary>Gap in canvas units between a slot icon and the information board hanging below it.</summary>
    private const float BoardGap = 6f;

    // Enemy coefficients changed by the amulets; not saved, they start from these values every run.
    public float enemyMoveSpeedCoefficient;
    public float enemyAttackSpeedCoefficient;
    public float magicDamageCoefficient;
    public float enemyArmorCoefficient;
    public float enemyHPCoefficient;
    public float enemyScaleCoefficient;
    public int enemyWeight;
    /// <summary>Factor on the attack intervals of the player's heroes and troops.</summary>
    public float playerTroopAttackSpeed = 1f;

    /// <summary>The three slot icons of the amulet strip; a tap shows the slot's amulet.</summary>
    public UIImage[] listAmulet = [];
    public string[] listStringAmuletName = AmuletTable.Names();
    public string[] listStringAmuletInfo = AmuletTable.Infos();
    /// <summary>The amulet information board: a tap on it closes it.</summary>
    public GameObject? boardAmulet;
    public UIText? textNameAmulet;
    public UIText? textInfoAmulet;
    public UIImage? imageAmulet;

    /// <summary>Shows the name, description and icon of the amulet in slot i, under that slot's icon.</summary>
    public void ShowInfoAmulet(int i)
    {
        if (boardAmulet == null || i < 0 || i >= global.listEnemyAmulet.Length || i >= listAmulet.Length) return;
        var kind = global.listEnemyAmulet[i];
        if (!Wave.IsKind(kind)) return;
        if (textNameAmulet != null) textNameAmulet.text = listStringAmuletName[kind];
        if (textInfoAmulet != null) textInfoAmulet.text = listStringAmuletInfo[kind];
        if (imageAmulet != null && kind < global.listSpriteAmulet.Length) imageAmulet.sprite = global.listSpriteAmulet[kind];
        boardAmulet.SetActive(true);
        PlaceBelow(boardAmulet, listAmulet[i].GetComponent<RectTransform>());
    }

    public void CloseInfoAmulet()
    {
        if (boardAmulet == null || !boardAmulet.ActiveSelf) return;
        global.Sound(SoundId.Button);
        boardAmulet.SetActive(false);
    }

    /// <summary>Hangs the board centred under the icon, kept inside the screen.</summary>
    private static void PlaceBelow(GameObject board, RectTransform? icon)
    {
        var rt = board.GetComponent<RectTransform>();
        var canvas = rt?.Canvas;
        if (rt == null || icon == null || canvas == null) return;
        var target = icon.GetRect();
        var screen = canvas.CanvasRect;
        var parent = board.Parent?.GetComponent<RectTransform>()?.GetRect() ?? screen;
        var size = rt.sizeDelta;
        var x = Math.Clamp(target.Center.X, screen.X + size.X / 2, Math.Max(screen.X + size.X / 2, screen.Max.X - size.X / 2));
        var y = Math.Clamp(target.Y - BoardGap, screen.Y + size.Y, Math.Max(screen.Y + size.Y, screen.Max.Y));
        rt.At(Vector2.Zero, new Vector2(x, y) - parent.Min, size, new Vector2(0.5f, 1f));
    }
}
