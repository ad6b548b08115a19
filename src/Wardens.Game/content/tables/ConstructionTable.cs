namespace Wardens.Game.Content.Tables;

/// <summary>What a construction kind does in battle.</summary>
public enum ConstructionRole
{
    /// <summary>An aimed ballista: the first enemy its sensor meets gets a bolt.</summary>
    Arbalest,
    /// <summary>Only stands in the way: enemies stop and hit it.</summary>
    Wall,
    /// <summary>Lobs a bomb that bursts where it lands.</summary>
    BombTower,
    /// <summary>Three arrows upward whenever enemies are in its air sector.</summary>
    AirDefense,
    /// <summary>Strikes the enemies standing on it.</summary>
    Trap,
    /// <summary>Sends out waves that push enemies back.</summary>
    SoundWave,
    /// <summary>An aimed launcher whose net holds enemies where they stand.</summary>
    NetArbalest,
    /// <summary>Lobs a heavy shell whose burst covers a wide area.</summary>
    HeavyBomb,
}

/// <summary>One construction kind: its name, price, preparation, the campaign that unlocks it and its numbers.</summary>
public sealed record ConstructionRow(
    int Kind, string Name, ConstructionRole Role, int Cost, float Preparation, int Unlock, string Info,
    float Health, int Damage, float AttackDelay, float Armor);

/// <summary>
/// The constructions: eight kinds in unlock order, the building sites in front of the castle and the
/// numbers of their shots. A kind's unit ID is its kind + 38.
/// </summary>
public static class ConstructionTable
{
    public const int FirstUnitID = 38;
    public const int Kinds = 8;
    public const int Sites = 5;
    public const int GoldKind = ResourceKind.Gold;
    /// <summary>The medal track of the constructions: each level adds a tenth of the template's damage.</summary>
    public const int MedalTrack = 7;
    public const int StockAfterVideo = 3;

    // Sounds: a click, the hammer of a build, the boom of a demolition or a bomb, a construction hit, a wave, a trap's snap.
    public const int ClickSound = SoundId.Button;
    public const int BuildSound = SoundId.Build;
    public const int DemolishSound = SoundId.Explosion;
    public const int HitSound = SoundId.Blast;
    public const int BombSound = SoundId.Explosion;
    public const int WaveSound = SoundId.Swell;
    public const int TrapSound = SoundId.Stick;

    public static IReadOnlyList<ConstructionRow> Rows { get; } =
    [
        new(0, "Arbalest", ConstructionRole.Arbalest, 80, 240, 3, "-", 600, 40, 2.2f, 0.1f),
        new(1, "Shield Wall", ConstructionRole.Wall, 40, 480, 5, "The shield attracts enemies", 2000, 0, 3f, 0.3f),
        new(2, "Bomb Tower", ConstructionRole.BombTower, 240, 480, 8, "-", 800, 60, 3.2f, 0.15f),
        new(3, "Air Crossbow", ConstructionRole.AirDefense, 320, 600, 12, "Attack flying enemies, shoots 3 arrows at a time", 700, 35, 1.6f, 0.1f),
        new(4, "Spike Trap", ConstructionRole.Trap, 160, 600, 16, "-", 900, 70, 1.5f, 0.2f),
        new(5, "Sound Tower", ConstructionRole.SoundWave, 240, 720, 22, "Shoots sound waves that push enemies away", 800, 0, 2.5f, 0.1f),
        new(6, "Net Launcher", ConstructionRole.NetArbalest, 320, 900, 30, "Shoots the grid prevent enemies in 4s", 700, 25, 4.5f, 0.1f),
        new(7, "Great Mortar", ConstructionRole.HeavyBomb, 1200, 900, 45, "Deal wide area damage", 1200, 150, 5f, 0.2f),
    ];

    /// <summary>The campaign at which each building site opens, in order.</summary>
    public static IReadOnlyList<int> SiteUnlocks { get; } = [3, 10, 20, 35, 50];

    /// <summary>The first site stands this far in front of the castle door, each next one as far again.</summary>
    public const float SiteSpacing = 4f;
    /// <summary>Each site after the first pushes the portal this far away, so the field keeps room to walk.</summary>
    public const float PortalStep = 4f;

    // The ballista: its aim is stretched by AimStretch and its bolt normalised on x to BoltSpeed, never dividing by less than MinAimX.
    public const float AimStretch = 3f;
    public const float BoltSpeed = 30f;
    public const float MinAimX = 4f;
    public const float BoltLifetime = 5f;

    // The bomb towers lob with a force of (BombPushX × (tower x − target x), BombLift).
    public const float BombPushX = -20f;
    public const float BombLift = 1200f;
    /// <summary>The gravity that brings a lob down where the target stood (the lob's air time times its sideways speed).</summary>
    public const float BombGravity = 1.96f;
    public const float BombLifetime = 6f;
    public const float MortarBlastRadius = 3.5f;
    public const int MortarKnock = 6;

    // The net holds what it catches for NetHold seconds.
    public const int NetHold = 4;

    // The sound wave: units per frame, the growth of its width per frame, its life and what each enemy takes off its speed.
    public const float WaveSpeed = 0.15f;
    public const float WaveGrowth = 0.1f;
    public const float WaveLifetime = 2.5f;
    public const float WaveKnockPerSpeed = 40f;
    public const float WaveLossPerEnemy = 0.04f;

    // The air crossbow's three arrows and their life.
    public static IReadOnlyList<(float X, float Y)> VolleyVelocities { get; } = [(10, 20), (15, 15), (20, 10)];
    public const float VolleyLifetime = 3f;

    public static int UnitID(int kind) => kind + FirstUnitID;

    public static int[] Costs() => Rows.Select(r => r.Cost).ToArray();

    public static float[] Preparations() => Rows.Select(r => r.Preparation).ToArray();

    public static string[] Infos() => Rows.Select(r => r.Info).ToArray();

    public static int[] KindUnlocks() => Rows.Select(r => r.Unlock).ToArray();
}
