using SkiaSharp;

namespace Wardens.Desktop.Art;

public enum BodyKind { Robe, Tunic, Armour, Bulky, Bones, Stone }

public enum HatKind { None, Pointed, Hood, Helmet, Crown, Mask }

public enum WingKind { None, Bat, Feather }

public enum WeaponKind
{
    None, Bow, Crossbow, Staff, StarStaff, Book, Totem, Blades, Cards, Bomb, Cannon, ShieldSpear, ShieldHammer,
    Sword, Spear, Axe, Hammer, Club, Rock, Wand, Shield, Lantern,
}

/// <summary>
/// Signature pieces a figure wears besides its gear, each a small drawing of its own: what a hero's skills are
/// about (frost on the staff, sparks, leaves, orbiting rocks) or what makes an enemy's outline its own.
/// </summary>
public enum Extra
{
    Quiver, ArrowSheaf, RockSack, LongHair, SpikyHair, Headband, Beard, RocketRack, AmmoCrate, Pigtails,
    FrostCrystals, Sparks, DarkOrbs, WindSwirl, Meteors, LeafyStaff, FloatingRocks, StonePauldrons, LightOrbs,
    SwordFan, ShoulderSpikes,
}

/// <summary>Everything that tells one standing figure from another: colours, proportions, gear.</summary>
public sealed record FigureLook
{
    public SKColor Skin { get; init; } = Colours.Skin;
    public SKColor Cloth { get; init; } = new(0x6A, 0x8C, 0xC8);
    public SKColor Trim { get; init; } = new(0xE8, 0xE0, 0xD0);
    public SKColor? Hair { get; init; }
    public SKColor Accent { get; init; } = Colours.Gold;
    public SKColor Eyes { get; init; } = Colours.Ink;
    public bool GlowingEyes { get; init; }

    /// <summary>Head diameter as a share of the figure's height (heroes about 0.4).</summary>
    public float HeadShare { get; init; } = 0.4f;

    /// <summary>Width of the body against a slim hero (1).</summary>
    public float Bulk { get; init; } = 1f;

    public BodyKind Body { get; init; } = BodyKind.Robe;
    public HatKind Hat { get; init; }
    public bool PointyEars { get; init; }
    public bool Horns { get; init; }
    public bool Tusks { get; init; }
    public bool Skull { get; init; }
    public bool Tail { get; init; }
    public bool Cape { get; init; }
    public WingKind Wings { get; init; }
    public WeaponKind Weapon { get; init; }
    public bool FacesLeft { get; init; }
    public SKColor? Aura { get; init; }

    /// <summary>Signature pieces, drawn behind or in front of the figure as each piece belongs.</summary>
    public IReadOnlyList<Extra> Extras { get; init; } = [];
}
