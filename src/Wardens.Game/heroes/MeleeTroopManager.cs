using System.Globalization;
using Wardens.Engine;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Heroes;

/// <summary>
/// The player's melee troops: how many soldiers of each of the five types are owned. Every third
/// troop purchase adds one soldier, its type fixed by how many melee soldiers were bought before.
/// </summary>
public sealed class MeleeTroopManager : Behaviour
{
    public const int Types = 5;

    public int[] listCountMeleeTroop = new int[Types];
    public GameObject?[] listLock = new GameObject?[Types];
    public GameObject?[] listChar = new GameObject?[Types];
    public UIText?[] listTextCount = new UIText?[Types];
    public GameManager gm = null!;

    /// <summary>The type of the u-th melee soldier bought, u = (n + 1) / 3; outside 2..15 it is type 0.</summary>
    public static int TypeOfPurchase(int n)
    {
        var u = (n + 1) / 3;
        return u switch
        {
            2 or 7 or 10 or 12 => 1,
            3 or 9 or 13 => 2,
            4 or 14 => 3,
            6 or 15 => 4,
            _ => 0,
        };
    }

    public void LoadNewMeleeTroop(int n)
    {
        var type = TypeOfPurchase(n);
        listCountMeleeTroop[type]++;
        if (listLock[type] is { } lockIcon && gm.listSpriteEffect.Length > 7) gm.CreateIconEffect(gm.listSpriteEffect[7], lockIcon, 1);
        Global.Instance.Sound(6);
        if (listTextCount[type] is { } text) text.text = listCountMeleeTroop[type].ToString(CultureInfo.InvariantCulture);
        if (listCountMeleeTroop[type] != 1) return;
        listChar[type]?.SetActive(true);
        listLock[type]?.SetActive(false);
    }
}
