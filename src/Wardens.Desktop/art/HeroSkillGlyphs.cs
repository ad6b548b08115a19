using static Wardens.Desktop.Art.Motif;

namespace Wardens.Desktop.Art;

/// <summary>
/// What each hero skill's badge shows, four per hero from hero 2 on, in the order of the skill texts: the main motif
/// says what the skill throws or makes, the mark what its hit adds. Upgrades of one skill show more of it.
/// </summary>
public static class HeroSkillGlyphs
{
    private static readonly SkillGlyph[][] ByHero =
    [
        [new(Arrow), new(Arrow, 1, Spark), new(Crack, 1, Arrow), new(Drop, 1, Arrow)], // 2 Boro
        [new(Orb), new(Orb, 1, Slow), new(Snowflake), new(IceWall)], // 3 Monica
        [new(Bolt), new(Bolt, 1, Wind), new(Stun, 1, Bolt), new(Bolt, 3)], // 4 Max
        [new(Burst), new(Net), new(Net, 1, Drop), new(Burst, 3, Net)], // 5 Hannah
        [new(Dart), new(Dart, 2), new(Dart, 3), new(Pierce)], // 6 Lamb
        [new(Rocket), new(Rocket, 1, Spark), new(Rocket, 6), new(Haste)], // 7 Cyrax
        [new(Bomb), new(Bomb, 2), new(Bomb, 3), new(Bomb, 1, Drop)], // 8 Tom
        [new(Wave), new(Wave, 1, Flame), new(Flame, 1, Wave), new(Beast)], // 9 Karen
        [new(Rock), new(Rock, 1, Wind), new(Rock, 2), new(Meteor, 4)], // 10 Gloria
        [new(Orb), new(Burst, 3, Crack), new(Orb, 1, Crack), new(Wave, 2, Crack)], // 11 Emily
        [new(Burst, 3), new(Burst, 3, Flame), new(Meteor, 3, Flame), new(Meteor, 6)], // 12 Chloe
        [new(Arrow, 1, Spark), new(Bullseye), new(Pierce), new(Arrow, 3)], // 13 Bane
        [new(Bomb, 2), new(Rocket, 1, Spark), new(Bomb, 4), new(Clock, 1, Rocket)], // 14 Scott
        [new(Burst, 1, Slow), new(Burst, 3, Slow), new(Snowflake, 1, Burst), new(IceSpikes, 4)], // 15 Sharon
        [new(Card, 1, Spark), new(Card, 3, Rush), new(Pierce), new(Slash, 2, Rush)], // 16 Joki
        [new(SkyArrow, 3), new(SkyArrow, 5), new(Arrow, 3, Burst), new(Snowflake, 1, Arrow)], // 17 Carter
        [new(Bomb), new(Firework, 3), new(Bomb, 1, Clock), new(Firework, 8, Burst)], // 18 Gudin
        [new(Orb, 1, Wind), new(Wind, 1, Burst), new(Radiance), new(Pillar, 3, Heal)], // 19 Melissa
        [new(Bolt, 1, Slow), new(Wind, 1, Bolt), new(Tornado), new(Tornado, 2)], // 20 Emma
        [new(Bomb), new(RocketRain, 1, Bullseye), new(RocketRain, 3), new(Burst, 3, RocketRain)], // 21 Leah
        [new(Wave), new(Beast), new(Burst, 3, Heal), new(Heal, 1, Wave)], // 22 Kalisa
        [new(Spear), new(Slash), new(Shield), new(Shield, 1, Wind)], // 23 Jenken
        [new(Wave, 1, Slow), new(Heal, 1, Slow), new(Pillar, 3, Heal), new(Drop)], // 24 Faith
        [new(Sword, 2), new(Dagger), new(Wisp), new(Sword, 5, Rush)], // 25 Crus
        [new(Tornado, 1, Stun), new(Tornado, 2, Wind), new(Meteor, 3, Stun), new(Meteor, 6)], // 26 EmmaSP
        [new(Burst, 3, Snowflake), new(IceSpikes, 3), new(Golem), new(Snowflake)], // 27 MonicaSP
        [new(Orb, 2, Crack), new(Slash, 1, Spark), new(Slash, 3, Spark), new(Scythe)], // 28 Katie
        [new(Spear, 1, Wind), new(CloudBolt, 3, Stun), new(Rush), new(Rush, 1, Stun)], // 29 Gorgon
        [new(Dart, 3, Drop), new(Dagger), new(Bullseye, 1, Clock), new(Skull, 1, Clock)], // 30 Regas
        [new(Burst, 3, Wind), new(Pillar, 3, Wind), new(CloudBolt, 1, Haste), new(Haste, 1, Heal)], // 31 Silva
    ];

    /// <summary>Skill texts per hero; hero n owns entries 4n - 8 to 4n - 5.</summary>
    public const int PerHero = 4;

    public static int Heroes => ByHero.Length;

    /// <summary>The glyph of skill text entry <paramref name="entry"/>; past the table, a plain glint.</summary>
    public static SkillGlyph Of(int entry) =>
        entry >= 0 && entry / PerHero < ByHero.Length ? ByHero[entry / PerHero][entry % PerHero] : new SkillGlyph(Spark);
}
