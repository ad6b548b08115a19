namespace Wardens.Game.Content.Tables;

/// <summary>
/// The resource kinds: indices of the profile's resource counts, of their icons and of their counters.
/// The save keeps the counts by these numbers, so they never move.
/// </summary>
public static class ResourceKind
{
    public const int Gold = 0;
    public const int Gems = 1;
    public const int Jewels = 2;
    public const int Books = 3;

    // A hero's medals are its class number after the Archer medals; the melee troops and the
    // constructions have theirs after the six classes.
    public const int ArcherMedals = 4;
    public const int MageMedals = 5;
    public const int SummonerMedals = 6;
    public const int AssassinMedals = 7;
    public const int BomberMedals = 8;
    public const int ProtectorMedals = 9;
    public const int MeleeTroopMedals = 10;
    public const int ConstructMedals = 11;

    public const int PurePearl = 12;

    // The jewels that pay for Alice's skills, three skills to an element.
    public const int FireJewels = 13;
    public const int IceJewels = 14;
    public const int LightningJewels = 15;
    public const int StormJewels = 16;
    public const int PoisonJewels = 17;
    public const int DarknessJewels = 18;

    public const int ResetScroll = 19;

    /// <summary>Kinds the game counts, shows and changes: 0 to 19, one counter each.</summary>
    public const int Counted = 20;

    /// <summary>Kinds the save holds; those after the counted ones are only carried along.</summary>
    public const int Count = 25;
}
