namespace Wardens.Game.Content;

/// <summary>
/// The profile of a player without a save file. Chosen so the first campaigns' tutorial steps can be
/// followed: one basic archer already stands in squad slot 0, so the free-looking first purchase adds a
/// second archer and the one after it the first melee troop; the first fire skill is learnt (the first
/// battle step points at it) and the first skill of every other group can be learnt; the archers' and
/// the constructions' medal tracks are open (nothing else ever opens the constructions' track).
/// </summary>
public static class NewProfile
{
    public const string saveName = "Warden";
    public const bool hasDailyReward = false;
    public const int dayReceiveReward = 0;
    public const int IDCampaign = 0;
    public const int level = 0;
    public const int exp = 0;
    public const bool protectedCastle = false;
    /// <summary>Troop purchases so far: the archer of slot 0.</summary>
    public const int totalTroop = 1;
    public const int CastleHP = 0;
    public const int difficult = 0;

    /// <summary>Gold for the first construction, jewels for the two troop purchases the first lessons make
    /// (an archer for 30, then with the first win's 10 the melee troop for 60), books for a first level-up, 25 medals of each hero class (one B-rank job), fire jewels
    /// to raise Fire Wall once (a first taste of the skill board), ice jewels for the second skill the
    /// tutorial teaches.</summary>
    public static int[] Resources() =>
    [
        500, 50, 80, 100,           // gold, gems, jewels, books
        25, 25, 25, 25, 25, 25,      // hero class medals
        0, 0,                        // melee troop and construct medals
        0,                           // pure pearl
        15, 10, 0, 0, 0, 0,          // elemental jewels: fire, ice, lightning, storm, poison, darkness
        0,                           // reset scrolls
        0, 0, 0, 0, 0,
    ];

    public static int[] AvailableConstruct() => new int[8];

    public static int[] SquadIDs() => Squad(1);

    public static int[] SquadLevels() => Squad(0);

    /// <summary>Skill levels: -1 locked, 0 can be learnt, 1 learnt. The first of each group of three is open.</summary>
    public static int[] UpgradeSkill() =>
    [
        1, -1, -1,
        0, -1, -1,
        0, -1, -1,
        0, -1, -1,
        0, -1, -1,
        0, -1, -1,
    ];

    /// <summary>Medal tracks: six hero classes, melee troops, constructions; -1 locked.</summary>
    public static int[] UpgradeTroop() => [0, -1, -1, -1, -1, -1, -1, 0];

    /// <summary>Gold goods before the shop's first draw: valid codes, none sold.</summary>
    public static int[] GoodsByGold() => [111, 115, 52, 53];

    private static int[] Squad(int firstSlot)
    {
        var slots = new int[30];
        slots[0] = firstSlot;
        return slots;
    }
}
