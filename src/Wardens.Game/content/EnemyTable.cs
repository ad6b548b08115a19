namespace Wardens.Game.Content;

/// <summary>What an enemy is, for the roster: how it moves and which add-ons it carries.</summary>
public enum EnemyKind { Walker, Thrower, ShieldBearer, Flyer, Shooter, Burrower, LegendBoss }

/// <summary>The outline of the picture, which sets its width for its height.</summary>
public enum EnemyShape { Figure, Winged, Beast, Bat, Worm }

/// <summary>What one attack animation does at its blow.</summary>
public enum EnemyMove { Strike, Slam, Throw, ThrowHigh, ThrowVeryHigh, Beam, AimedShot }

/// <summary>The projectiles enemies launch.</summary>
public enum EnemyShot { None, Spear, Dart, PiercingDart, SureBolt, Fireball, HomingFireball, Rock, Bomb, Beam, WormSpit }

/// <summary>One attack animation: its blow, and for a strike its critical factor level and its push.</summary>
public sealed record EnemyAttack(EnemyMove Move, int Critical = 0, int Knock = 1);

/// <summary>
/// One enemy kind. Speed is the unit's whole-number speed (tenths of a unit per second); reach is the
/// random sight's range (the unit stops between one and two reaches from the walls); delay is the pause
/// after each attack. A shot is launched by the walker's or flyer's attacks, a range shot by the
/// shooter add-on every few seconds; the boss shot replaces one of them in the mini-boss form.
/// </summary>
public sealed record EnemyRow(int ID, string Name, EnemyKind Kind, EnemyShape Shape, float Height, float Health, float Armor,
    int Damage, int Speed, int Weight, float Delay, float Reach, int DeathSound, EnemyAttack[] Attacks)
{
    public EnemyShot Shot { get; init; }
    public int ShotDamage { get; init; }
    public EnemyShot RangeShot { get; init; }
    public float RangeDelay { get; init; } = 4f;
    public EnemyShot BossShot { get; init; }
    public float ShieldTime { get; init; }
    public float MoveDelay { get; init; }

    public bool Flies => Kind == EnemyKind.Flyer;
    public bool Burrows => Kind == EnemyKind.Burrower;
    public bool IsLegend => Kind == EnemyKind.LegendBoss;
    public bool HasShield => ShieldTime > 0;
    public bool Shoots => RangeShot != EnemyShot.None;
}

/// <summary>
/// The roster: thirty enemy kinds by ID, strength and variety growing with the ID (campaign c fights IDs
/// c / 5 to c / 5 + 2), and the legend bosses. The last kinds trade armour for health: the armour amulet
/// adds its share on top (twice on a mini-boss), and on heavy armour that all but shuts out every blow.
/// Death sounds: 0 squeal, 1 grunt, 2 bones, 3 yelp.
/// </summary>
public static class EnemyTable
{
    private static readonly EnemyAttack Strike = new(EnemyMove.Strike);
    private static EnemyAttack Critical(int level, int knock = 1) => new(EnemyMove.Strike, level, knock);
    private static readonly EnemyAttack Slam = new(EnemyMove.Slam);
    private static readonly EnemyAttack Throw = new(EnemyMove.Throw);
    private static readonly EnemyAttack Lob = new(EnemyMove.ThrowHigh);
    private static readonly EnemyAttack HighLob = new(EnemyMove.ThrowVeryHigh);
    private static readonly EnemyAttack Beam = new(EnemyMove.Beam);
    private static readonly EnemyAttack Aimed = new(EnemyMove.AimedShot);

    public const int EnemyCount = 30;

    public static IReadOnlyList<EnemyRow> Enemies { get; } =
    [
        new(0, "Goblin Grunt", EnemyKind.Walker, EnemyShape.Figure, 1.3f, 75, 0f, 4, 40, 0, 5f, 0.6f, 0, [Strike]),
        new(1, "Goblin Cutter", EnemyKind.Walker, EnemyShape.Figure, 1.35f, 55, 0f, 5, 24, 0, 6f, 0.6f, 0, [Strike, Critical(1)]),
        new(2, "Goblin Pikeman", EnemyKind.Walker, EnemyShape.Figure, 1.4f, 65, 0f, 6, 11, 1, 7f, 0.9f, 0, [Critical(0, 2)]),
        new(3, "Goblin Slinger", EnemyKind.Thrower, EnemyShape.Figure, 1.35f, 80, 0f, 5, 12, 0, 4.5f, 3f, 0, [Throw, Lob])
            { Shot = EnemyShot.Rock, ShotDamage = 7, BossShot = EnemyShot.Bomb },
        new(4, "Imp Scamp", EnemyKind.Walker, EnemyShape.Figure, 1.3f, 100, 0.05f, 7, 18, 0, 2f, 0.6f, 0, [Strike, Critical(1)]),
        new(5, "Imp Hexer", EnemyKind.Shooter, EnemyShape.Figure, 1.35f, 105, 0.05f, 6, 12, 0, 2.6f, 0.6f, 0, [Strike])
            { RangeShot = EnemyShot.SureBolt, ShotDamage = 5, RangeDelay = 8f },
        new(6, "Orc Axeman", EnemyKind.Walker, EnemyShape.Figure, 1.8f, 147, 0.1f, 10, 11, 2, 2.6f, 0.8f, 1, [Strike, Critical(1)]),
        new(7, "Orc Basher", EnemyKind.Walker, EnemyShape.Figure, 1.85f, 162, 0.1f, 11, 10, 3, 2.8f, 0.8f, 1, [Slam]),
        new(8, "Orc Shieldbearer", EnemyKind.ShieldBearer, EnemyShape.Figure, 1.85f, 177, 0.2f, 10, 10, 3, 2.8f, 0.8f, 1, [Strike])
            { ShieldTime = 6f },
        new(9, "Orc Rockhurler", EnemyKind.Thrower, EnemyShape.Figure, 1.85f, 145, 0.1f, 10, 10, 3, 4.4f, 3.5f, 1, [Lob, HighLob])
            { Shot = EnemyShot.Rock, ShotDamage = 11 },
        new(10, "Dire Wolf", EnemyKind.Walker, EnemyShape.Beast, 1.1f, 119, 0.05f, 12, 16, 1, 1.8f, 0.6f, 3, [Strike, Critical(1)]),
        new(11, "Warg", EnemyKind.Walker, EnemyShape.Beast, 1.3f, 141, 0.1f, 14, 17, 2, 1.7f, 0.6f, 3, [Critical(1), Critical(0, 3)]),
        new(12, "Skeleton Bonethrower", EnemyKind.Thrower, EnemyShape.Figure, 1.9f, 158, 0.15f, 12, 8, 2, 4.4f, 3.5f, 2, [Throw, Lob])
            { Shot = EnemyShot.Spear, ShotDamage = 12, BossShot = EnemyShot.Fireball },
        new(13, "Skeleton Archer", EnemyKind.Shooter, EnemyShape.Figure, 1.9f, 149, 0.1f, 12, 8, 1, 2.8f, 0.7f, 2, [Strike])
            { RangeShot = EnemyShot.SureBolt, ShotDamage = 7, RangeDelay = 8f },
        new(14, "Skeleton Guard", EnemyKind.ShieldBearer, EnemyShape.Figure, 1.95f, 172, 0.25f, 14, 8, 3, 2.8f, 0.8f, 2, [Strike, Critical(1)])
            { ShieldTime = 5f },
        new(15, "Skeleton Lancer", EnemyKind.Walker, EnemyShape.Figure, 2f, 160, 0.2f, 16, 9, 3, 2.6f, 1.1f, 2, [Critical(0, 2), Critical(2)]),
        new(16, "Ghoul Spitter", EnemyKind.Shooter, EnemyShape.Figure, 1.9f, 141, 0.15f, 16, 9, 2, 2.6f, 0.7f, 2, [Strike])
            { RangeShot = EnemyShot.SureBolt, ShotDamage = 7, RangeDelay = 9f, BossShot = EnemyShot.HomingFireball },
        new(17, "Ghoul Warlock", EnemyKind.Shooter, EnemyShape.Figure, 1.95f, 142, 0.15f, 16, 8, 2, 2.6f, 0.7f, 2, [Strike])
            { RangeShot = EnemyShot.HomingFireball, ShotDamage = 8, RangeDelay = 10f },
        new(18, "Cave Bat", EnemyKind.Flyer, EnemyShape.Bat, 0.9f, 8, 0f, 14, 8, 0, 6f, 0.6f, 0, [Strike, Aimed])
            { Shot = EnemyShot.Dart, ShotDamage = 9 },
        new(19, "Shade Bat", EnemyKind.Flyer, EnemyShape.Bat, 1f, 10, 0.05f, 16, 8, 0, 6f, 0.6f, 0, [Strike, Critical(1)])
            { ShieldTime = 5f },
        new(20, "Harpy Hunter", EnemyKind.Thrower, EnemyShape.Winged, 2f, 161, 0.15f, 13, 10, 2, 4.4f, 3.5f, 3, [Throw, Lob])
            { Shot = EnemyShot.Spear, ShotDamage = 12, BossShot = EnemyShot.Bomb },
        new(21, "Wyvern", EnemyKind.Flyer, EnemyShape.Bat, 1.5f, 23, 0.2f, 14, 11, 3, 3.6f, 0.8f, 3, [Critical(1), Beam])
            { Shot = EnemyShot.Beam, ShotDamage = 14 },
        new(22, "War Boar", EnemyKind.Walker, EnemyShape.Beast, 1.5f, 145, 0.25f, 15, 14, 5, 2.4f, 0.7f, 3, [Slam, Critical(1, 3)]),
        new(23, "Harpy Lancer", EnemyKind.Flyer, EnemyShape.Winged, 2f, 15, 0.2f, 15, 11, 2, 3.4f, 0.8f, 3, [Strike, Aimed])
            { Shot = EnemyShot.PiercingDart, ShotDamage = 13 },
        new(24, "Demon Spearman", EnemyKind.Thrower, EnemyShape.Winged, 2.3f, 124, 0.25f, 18, 9, 4, 4.4f, 4f, 1, [Throw, Lob])
            { Shot = EnemyShot.Spear, ShotDamage = 16, BossShot = EnemyShot.Fireball },
        new(25, "Demon Sorcerer", EnemyKind.Shooter, EnemyShape.Winged, 2.3f, 122, 0.25f, 18, 8, 4, 2.8f, 0.8f, 1, [Critical(1)])
            { RangeShot = EnemyShot.HomingFireball, ShotDamage = 8, RangeDelay = 10f },
        new(26, "Stone Golem", EnemyKind.Thrower, EnemyShape.Figure, 2.6f, 150, 0.25f, 21, 6, 8, 4.4f, 4f, 1, [Lob, HighLob])
            { Shot = EnemyShot.Rock, ShotDamage = 20, BossShot = EnemyShot.Bomb },
        new(27, "Granite Golem", EnemyKind.ShieldBearer, EnemyShape.Figure, 2.7f, 145, 0.25f, 24, 6, 9, 3.2f, 0.9f, 1, [Slam, Critical(2)])
            { ShieldTime = 7f },
        new(28, "Brute Smasher", EnemyKind.Walker, EnemyShape.Figure, 2.9f, 150, 0.25f, 28, 7, 8, 3f, 1f, 1, [Slam, Critical(2, 3)]),
        new(29, "Sand Wyrm", EnemyKind.Burrower, EnemyShape.Worm, 2.6f, 160, 0.2f, 28, 6, 10, 3.2f, 1f, 1, [Slam])
            { RangeShot = EnemyShot.WormSpit, ShotDamage = 14, RangeDelay = 9f, MoveDelay = 6f },
    ];

    /// <summary>The legend bosses: magic resistant, far above the waves; their numbers are multiplied again when they come.</summary>
    public static IReadOnlyList<EnemyRow> LegendBosses { get; } =
    [
        new(0, "Demon Lord", EnemyKind.LegendBoss, EnemyShape.Winged, 7f, 400, 0.3f, 40, 8, 20, 3f, 1.8f, 1, [Critical(1, 3), Slam, Throw])
            { Shot = EnemyShot.Fireball, RangeShot = EnemyShot.HomingFireball, ShotDamage = 60, RangeDelay = 5f },
        new(1, "Brute Titan", EnemyKind.LegendBoss, EnemyShape.Figure, 8f, 500, 0.35f, 50, 7, 20, 3.2f, 2f, 1, [Slam, Critical(2, 3), HighLob])
            { Shot = EnemyShot.Rock, ShotDamage = 60 },
        new(2, "Golem King", EnemyKind.LegendBoss, EnemyShape.Figure, 8.5f, 600, 0.45f, 45, 6, 20, 3.4f, 2f, 1, [Slam, Lob])
            { Shot = EnemyShot.Bomb, ShotDamage = 70, ShieldTime = 8f },
    ];

    /// <summary>Pictures: each kind its own; the mini-boss form adds a glow; the burrowing boss is the worm.</summary>
    public static string SpriteKey(EnemyRow row) => row switch
    {
        { IsLegend: true } => "unit/boss/" + row.ID,
        { Burrows: true } => "unit/worm",
        _ => "unit/enemy/" + row.ID,
    };

    public static string MiniBossKey(EnemyRow row) => row.Burrows ? "unit/worm/boss" : SpriteKey(row) + "/boss";
}
