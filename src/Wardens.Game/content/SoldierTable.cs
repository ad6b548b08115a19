namespace Wardens.Game.Content;

/// <summary>What one strike animation of a soldier does at its blow.</summary>
public enum SoldierStrike { Slash, Critical, ReduceArmor, Stun, ThrowSpear, ShootBomb, Lightning, RockFall }

/// <summary>
/// One melee troop type. Speed is the unit's whole-number speed (tenths of a unit per second); delay is
/// the pause after each strike, whose whole seconds also pick the attack-speed word of the troop board;
/// reach is how far in front of the soldier (of the flyer's drop point) an enemy must be for it to stop and strike; sight height is
/// how high its search and its reach go (for the flyer: how far below it, down to the ground), so only the
/// winged rider fights flyers.
/// </summary>
public sealed record SoldierRow(int Type, string Name, float Health, int Damage, int Speed, float Delay, float Armor,
    float Reach, float SightHeight, SoldierStrike[] Strikes)
{
    /// <summary>Comes down from above the gate instead of walking out of it.</summary>
    public bool Descends => Type == SoldierTable.WingedType;

    /// <summary>Stays in the air and drops its rocks on the enemies beneath it.</summary>
    public bool Flies => Strikes.Contains(SoldierStrike.RockFall);
}

/// <summary>
/// The five melee troop types in purchase-table order. A swordsman outlasts two first-campaign walkers
/// (45 to 85 health, 4 to 6 a blow every 2.5 s); the later types hit harder and slower, and each carries
/// one trick: the spear thrown, the armour split, the stunning slam with its keg; the dragon rider never lands
/// and drops boulders from the air.
/// </summary>
public static class SoldierTable
{
    public const int WingedType = 4;

    public static IReadOnlyList<SoldierRow> Rows { get; } =
    [
        new(0, "Swordsman", 160, 14, 16, 1.6f, 0.05f, 0.7f, 2.4f, [SoldierStrike.Slash, SoldierStrike.Critical]),
        new(1, "Spearman", 140, 12, 15, 1.8f, 0.05f, 1.2f, 2.4f, [SoldierStrike.Slash, SoldierStrike.ThrowSpear]),
        new(2, "Axeman", 210, 18, 13, 2.2f, 0.1f, 0.8f, 2.4f, [SoldierStrike.Slash, SoldierStrike.ReduceArmor]),
        new(3, "Hammer Guard", 280, 24, 11, 2.8f, 0.15f, 0.8f, 2.4f, [SoldierStrike.Stun, SoldierStrike.ShootBomb]),
        new(4, "Dragon Rider", 230, 22, 20, 2.4f, 0.1f, 0.3f, 4.5f, [SoldierStrike.RockFall]),
    ];

    public static SoldierRow Of(int type) => Rows[type];

    /// <summary>Knock of a soldier's blow on an enemy without weight: a short shove.</summary>
    public const int StrikeKnock = 2;
    /// <summary>The sword's thrust and the rider's lance: 150 % of the damage.</summary>
    public const float CriticalBonus = 0.5f;
    /// <summary>The axe splits armour: 30 % off for 4 s.</summary>
    public const float ArmorSplit = -0.3f;
    public const int ArmorSplitTime = 4;
    /// <summary>The hammer's slam stuns for a second.</summary>
    public const int StunTime = 1;
    /// <summary>How strongly thrown spears and kegs fall, so they land a few strides ahead rather than past the portal.</summary>
    public const float SpearGravity = 3f;
    public const float BombGravity = 4f;
    /// <summary>Knock of the rider's lightning waves.</summary>
    public const int LightningKnock = 1;

    /// <summary>The dragon rider's lowest hover above the ground; each one flies up to 3 units higher, at random.</summary>
    public const float FlyerBaseHover = 1.2f;
    /// <summary>How fast it comes down from above the gate to its hover height.</summary>
    public const float FlyerSinkSpeed = 8f;
    /// <summary>Its boulders: a fall of gravity, and the knock they give.</summary>
    public const float BoulderGravity = 1.5f;
    public const int BoulderKnock = 1;
}
