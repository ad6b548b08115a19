/*
 * Turns a unit's sprite key into a finished picture by choosing a look from fixed tables and
 * handing it to a shared painter. Heroes, Alice and soldiers become a FigureLook for
 * FigurePainter, while enemies and the worm go to their creature painters with an optional glow.
 * The numbers and words in the key decide everything except a class-based hero's variety, which
 * comes from the canvas's random source. The tables are read-only fields shared by all calls, and
 * nothing is kept between pictures.
 */
using System.Collections.Frozen;
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// Pictures of the units, by key: "unit/hero/{class}/{hero}/{rank}", "unit/alice", "unit/soldier/{kind}" (the
/// flying kind 4 has its own painter), "unit/enemy/{id}" and "unit/worm" (a trailing "/boss" adds the mini-boss glow); the legend bosses "unit/boss/{n}" have painters of their own.
/// The player's side faces right, enemies face left.
/// </summary>
public static class UnitPainters
{
    /// <summary>
    /// One class's palette plus the weapons and hats a hero of it may draw. Both arrays need at
    /// least one entry, because ClassLook picks an index below their length.
    /// </summary>
    private sealed record HeroClass(SKColor Cloth, SKColor Trim, WeaponKind[] Weapons, HatKind[] Hats);

    // Class numbers: 0 Archer, 1 Mage, 2 Summoner, 3 Assassin, 4 Bomber, 5 Protector.
    private static readonly HeroClass[] Classes =
    {
        new(new(0x3E, 0xA8, 0x4A), new(0xE8, 0xD8, 0xB0), new[] { WeaponKind.Bow, WeaponKind.Crossbow }, new[] { HatKind.Hood, HatKind.None }),
        new(new(0x6A, 0x52, 0xD8), new(0xC8, 0xD4, 0xFF), new[] { WeaponKind.Staff }, new[] { HatKind.Pointed, HatKind.None }),
        new(new(0x1C, 0xA8, 0x9E), new(0xE0, 0xF4, 0xE8), new[] { WeaponKind.Book, WeaponKind.Totem }, new[] { HatKind.Hood, HatKind.None }),
        new(new(0xC4, 0x22, 0x3A), new(0x2A, 0x22, 0x30), new[] { WeaponKind.Blades, WeaponKind.Cards }, new[] { HatKind.Mask, HatKind.Hood }),
        new(new(0xF0, 0x88, 0x22), new(0x7A, 0x4A, 0x2A), new[] { WeaponKind.Bomb, WeaponKind.Cannon }, new[] { HatKind.None }),
        new(new(0xF2, 0xF2, 0xF6), Colours.Gold, new[] { WeaponKind.ShieldSpear, WeaponKind.ShieldHammer }, new[] { HatKind.Helmet, HatKind.None }),
    };

    private static readonly SKColor[] HairColours =
    {
        new(0x5A, 0x3A, 0x22), new(0x2A, 0x24, 0x2A), new(0xF0, 0xD0, 0x6A), new(0xD8, 0x5A, 0x2A),
        new(0xD8, 0xDC, 0xE4), new(0x4A, 0x6A, 0xD8), new(0xF0, 0x8A, 0xB8), new(0x8A, 0x3A, 0x2A),
    };

    private static readonly SKColor[] Accents =
    {
        new(0x60, 0xD8, 0xFF), new(0xFF, 0xE0, 0x50), new(0xFF, 0x70, 0x30), new(0x90, 0xFF, 0x70), new(0xE0, 0x70, 0xFF),
    };

    /// <summary>
    /// A rank that isn't listed here keeps the trim of the look itself. S and SS share gold, so
    /// only the aura set in Hero tells them apart.
    /// </summary>
    private static readonly FrozenDictionary<string, SKColor> RankTrims = new Dictionary<string, SKColor>
    {
        ["B"] = new(0xC8, 0x84, 0x4A), ["A"] = new(0xD8, 0xDE, 0xE8), ["S"] = Colours.Gold, ["SS"] = Colours.Gold,
    }.ToFrozenDictionary(StringComparer.Ordinal);

    private static readonly WeaponKind[] SoldierWeapons = { WeaponKind.Sword, WeaponKind.Spear, WeaponKind.Axe, WeaponKind.Hammer };

    /// <summary>A hero from its own look when it has one, else from its class's looks; the rank shows in the trim.</summary>
    public static void Hero(SpriteCanvas c)
    {
        var rank = c.Key.Part(4);
        // The look is settled before the rank, so the rank's trim wins over both a hero's own look
        // and a class look. The aura is overwritten too: any rank but SS clears it.
        var look = HeroLooks.For(c.Key.Number(3)) ?? ClassLook(c);
        FigurePainter.Paint(c, look with
        {
            Trim = RankTrims.TryGetValue(rank, out var trim) ? trim : look.Trim,
            Aura = rank == "SS" ? Colours.Gold.WithAlpha(90) : null,
        });
    }

    private static FigureLook ClassLook(SpriteCanvas c)
    {
        // The class number indexes the table, so it is clamped: 9 gives the Protector's row and -1
        // the Archer's.
        var kind = Classes[Math.Clamp(c.Key.Number(2), 0, Classes.Length - 1)];
        var r = c.Random;
        // The initialisers run in written order and draw from one sequence: cloth shift, hair,
        // accent, weapon, hat. Moving or adding a draw changes what the later ones receive.
        return new FigureLook
        {
            Cloth = Colours.Shift(kind.Cloth, r.Range(-8, 8)),
            Trim = kind.Trim,
            Hair = HairColours[r.Below(HairColours.Length)],
            Accent = Accents[r.Below(Accents.Length)],
            Weapon = kind.Weapons[r.Below(kind.Weapons.Length)],
            Hat = kind.Hats[r.Below(kind.Hats.Length)],
        };
    }

    public static void Alice(SpriteCanvas c) => FigurePainter.Paint(c, new FigureLook
    {
        Cloth = new SKColor(0x3A, 0x62, 0xE8),
        Trim = new SKColor(0x2A, 0x3A, 0xA0),
        Hair = new SKColor(0xF4, 0xD4, 0x6A),
        Accent = new SKColor(0xFF, 0xE0, 0x50),
        HeadShare = 0.38f,
        Hat = HatKind.Pointed,
        Cape = true,
        Weapon = WeaponKind.StarStaff,
    });

    public static void Soldier(SpriteCanvas c)
    {
        // Only four weapons stand in the table, so a kind of 4 or more ends up with the hammer and
        // a negative one with the sword.
        var kind = Math.Clamp(c.Key.Number(2), 0, SoldierWeapons.Length - 1);
        FigurePainter.Paint(c, new FigureLook
        {
            Cloth = new SKColor(0x2E, 0x5C, 0xC8),
            Trim = new SKColor(0x8A, 0x9A, 0xB0),
            Accent = new SKColor(0xE8, 0x3A, 0x3A),
            HeadShare = 0.34f,
            Body = BodyKind.Armour,
            Hat = HatKind.Helmet,
            Weapon = SoldierWeapons[kind],
        });
    }

    private static readonly SKColor MiniBossGlow = new(0xFF, 0x40, 0x60, 110);

    /// <summary>
    /// The boss word is part 3 here, as in "unit/enemy/7/boss", because the id fills part 2. The
    /// worm has no id, so its word is part 2. A negative id is painted as enemy 0.
    /// </summary>
    public static void Enemy(SpriteCanvas c) => EnemyBestiary.Paint(c, Math.Max(0, c.Key.Number(2)), MiniBossAura(c, 3));

    public static void Worm(SpriteCanvas c) => CreaturePainters.Worm(c, MiniBossAura(c, 2));

    /// <summary>The mini-boss glow when the key's part at this place says "boss".</summary>
    private static SKColor? MiniBossAura(SpriteCanvas c, int part) => c.Key.Part(part) == "boss" ? MiniBossGlow : null;
}
