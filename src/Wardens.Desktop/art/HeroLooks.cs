using System.Collections.Frozen;
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// The heroes drawn straight from a look, by hero ID, each with the signature its skills suggest: the basic
/// archer's long hooded coat, Boro's heavy crossbow, Monica's frosted staff, Max's sparks, Cyrax's rocket rack, Emily's dark
/// orbs, Bane's sheaf for the rain of arrows, Melissa's lantern, Emma's whirlwind and EmmaSP's meteors.
/// </summary>
public static class HeroLooks
{
    private static readonly SKColor ArcherGreen = new(0x3E, 0xA8, 0x4A);
    private static readonly SKColor Ice = new(0xB8, 0xEC, 0xFF);
    private static readonly SKColor Bolt = new(0xFF, 0xE0, 0x50);

    private static readonly FrozenDictionary<int, FigureLook> ById = new Dictionary<int, FigureLook>
    {
        [1] = new()
        {
            Cloth = ArcherGreen, Trim = new(0xE8, 0xD8, 0xB0), Hair = new(0x5A, 0x3A, 0x22), Hat = HatKind.Hood,
            Weapon = WeaponKind.Bow,
        },
        [2] = new()
        {
            Cloth = Colours.Darker(ArcherGreen, 0.2f), Trim = new(0xC8, 0x84, 0x4A), Hair = new(0x2A, 0x24, 0x2A), Body = BodyKind.Tunic,
            Bulk = 1.3f, HeadShare = 0.36f, Weapon = WeaponKind.Crossbow, Extras = [Extra.Beard],
        },
        [3] = new()
        {
            Cloth = new(0x5A, 0x9A, 0xE0), Trim = new(0xE8, 0xF4, 0xFF), Hair = new(0xD8, 0xF0, 0xFF), Accent = Ice,
            Weapon = WeaponKind.Staff, Extras = [Extra.LongHair, Extra.FrostCrystals],
        },
        [4] = new()
        {
            Cloth = new(0x4A, 0x4A, 0xC8), Trim = Bolt, Hair = new(0xF0, 0xD0, 0x6A), Accent = Bolt,
            Weapon = WeaponKind.Staff, Body = BodyKind.Tunic, Extras = [Extra.SpikyHair, Extra.Sparks],
        },
        [7] = new()
        {
            Cloth = new(0xD0, 0x72, 0x1A), Trim = new(0x7A, 0x4A, 0x2A), Hair = new(0x8A, 0x4E, 0x22), Accent = new(0xE8, 0x3A, 0x3A),
            HeadShare = 0.46f, Bulk = 1.2f, Hat = HatKind.Helmet, Horns = true, Body = BodyKind.Tunic, Weapon = WeaponKind.Cannon,
            Extras = [Extra.Beard, Extra.RocketRack],
        },
        [11] = new()
        {
            Cloth = new(0x4A, 0x2A, 0x7A), Trim = new(0xB0, 0x80, 0xFF), Hair = new(0x2A, 0x24, 0x2A), Accent = new(0xA0, 0x60, 0xE0),
            Hat = HatKind.Hood, Cape = true, Weapon = WeaponKind.Staff, Extras = [Extra.DarkOrbs],
        },
        [13] = new()
        {
            Cloth = new(0x2E, 0x7A, 0x3A), Trim = new(0xE8, 0xD8, 0xB0), Hair = new(0xD8, 0x5A, 0x2A), Accent = new(0xC8, 0x2A, 0x2A),
            Body = BodyKind.Tunic, Weapon = WeaponKind.Bow, Extras = [Extra.ArrowSheaf, Extra.Headband],
        },
        [19] = new()
        {
            Cloth = new(0xF4, 0xF2, 0xEA), Trim = Colours.Gold, Hair = new(0xF4, 0xD8, 0x7A), Accent = new(0xFF, 0xF2, 0xA8),
            Cape = true, Weapon = WeaponKind.Lantern, Extras = [Extra.LongHair],
        },
        [20] = new()
        {
            Cloth = new(0x3A, 0x8A, 0xD8), Trim = new(0xE0, 0xF4, 0xFF), Hair = new(0x8A, 0xC8, 0xF0), Accent = new(0xE0, 0xF8, 0xFF),
            Weapon = WeaponKind.Staff, Extras = [Extra.LongHair, Extra.WindSwirl],
        },
        [26] = new()
        {
            Cloth = new(0x2A, 0x3A, 0x8A), Trim = new(0x9A, 0xE0, 0xFF), Hair = new(0xE8, 0xE8, 0xF4), Accent = new(0xFF, 0x9A, 0x40),
            Hat = HatKind.Pointed, Cape = true, Weapon = WeaponKind.Staff, Extras = [Extra.Meteors],
        },
    }.ToFrozenDictionary();

    /// <summary>The look of a hero drawn from the table; null for heroes with a painter of their own.</summary>
    public static FigureLook? For(int id) => ById.GetValueOrDefault(id);
}
