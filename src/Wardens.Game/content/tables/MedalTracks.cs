namespace Wardens.Game.Content.Tables;

/// <summary>
/// The medal board's eight tracks: one per hero class (paid in gold), the melee troops and the constructions
/// (paid in their own medals). Each level adds ten per cent damage to the track's units; -1 is locked.
/// </summary>
public static class MedalTracks
{
    public const int Count = 8;
    public const int Locked = -1;
    public const int GoldTracks = 6;
    public const int MeleeTrack = 6;
    public const int ConstructTrack = 7;
    public const int PercentPerLevel = 10;
    public const int GoldStep = 1000;
    public const int MedalStep = 10;

    /// <summary>The units of each track as the board names them.</summary>
    public static IReadOnlyList<string> listString { get; } = ["archers", "mages", "summoners", "assassins", "bombers", "protectors", "melee", "constructs"];

    /// <summary>The titles of the rows.</summary>
    public static IReadOnlyList<string> Titles { get; } = ["Archers", "Mages", "Summoners", "Assassins", "Bombers", "Protectors", "Melee Troops", "Constructs"];

    /// <summary>What opens each track, said where a locked track stands.</summary>
    public static IReadOnlyList<string> OpensWith { get; } =
    [
        "Opens with your first archer hero", "Opens with your first mage hero", "Opens with your first summoner hero",
        "Opens with your first assassin hero", "Opens with your first bomber hero", "Opens with your first protector hero",
        "Opens with your first melee troop", "Opens with your first construction",
    ];

    public static bool PaidInGold(int track) => track < GoldTracks;

    /// <summary>The resource a track is paid in: gold for the classes, the track's own medals for the others.</summary>
    public static int CostKind(int track) => PaidInGold(track) ? ResourceKind.Gold : track + ResourceKind.ArcherMedals;

    /// <summary>The next level's cost from level L: 1000 L + 1000 gold, or 10 L + 10 medals.</summary>
    public static int Cost(int track, int level)
    {
        var step = PaidInGold(track) ? GoldStep : MedalStep;
        return step * Math.Max(0, level) + step;
    }

    public static string LevelText(int level) => "Lv." + Math.Max(0, level);

    public static string InfoText(int track, int level) => "Increase dmg for " + listString[track] + " " + PercentPerLevel * Math.Max(0, level) + "%";
}
