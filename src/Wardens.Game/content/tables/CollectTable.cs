namespace Wardens.Game.Content.Tables;

/// <summary>The collection jobs, by number: what each yields, how long it takes, what its upgrade costs and when it opens.</summary>
public static class CollectTable
{
    public const int Jobs = 5;
    public const int GoldJob = 0;
    public const int BooksJob = 1;
    public const int JewelJob = 2;
    public const int AmuletRemoverJob = 3;
    public const int MapJob = 4;
    /// <summary>Jobs 0 to 2 can be upgraded; the item jobs yield one item whatever their level.</summary>
    public const int Upgradable = 3;

    /// <summary>Seconds a job takes.</summary>
    public static readonly int[] listTimeRequire = [600, 3600, 1800, 2400, 4800];
    /// <summary>What an upgradable job yields at level 0, before its random share.</summary>
    public static readonly int[] listFactorReward = [500, 100, 2];
    /// <summary>Jewels for an upgrade at level 0; each level adds a fifth of it.</summary>
    public static readonly int[] listCostUpgrade = [100, 500, 200];
    /// <summary>The campaign each job opens at; the last entry ends the chain.</summary>
    public static readonly int[] unlockNewCollect = [15, 35, 65, 95, 120, 1000];

    /// <summary>The random share of a yield: from half to one and a half of it.</summary>
    public const float LeastShare = 0.5f;
    public const float MostShare = 1.5f;
    /// <summary>Each upgrade level adds half of the level-0 yield.</summary>
    public const float YieldPerLevel = 0.5f;

    public static IReadOnlyList<string> Names { get; } = ["Gold Mine", "Library", "Jewel Forge", "Amulet Workshop", "Map Room"];
    public static IReadOnlyList<string> Yields { get; } = ["gold", "books", "an elemental jewel", "an amulet remover", "an Expedition Map"];

    public const string NotEnoughJewels = "Not enough jewels";
    public const string GetText = "GET";

    /// <summary>The key-value store keeps a running job's finish under this name and its number.</summary>
    public const string FinishKey = "CollectFinish";
}
