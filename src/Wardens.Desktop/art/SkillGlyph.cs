namespace Wardens.Desktop.Art;

/// <summary>The little pictures a skill badge can carry, each drawn by the motif painters within ±28 of its centre.</summary>
public enum Motif
{
    None,
    Arrow, SkyArrow, Dart, Pierce, Orb, Rocket, RocketRain, Bomb, Firework, Meteor, Rock, Card, Sword, Dagger, Spear,
    Flame, FlameFan, Burst, Bolt, CloudBolt, Chain, Snowflake, IceSpikes, IceWall, Wind, Tornado, Drop, PoisonCloud,
    Vortex, Inward, Wave, Pillar, Radiance,
    Beast, Golem, Skull, Wisp, Wings, Shield, Heal, Clock, Haste, Slow, Net, Bullseye, Rush, Slash, Scythe, Spark, Stun, Crack,
}

/// <summary>
/// What one skill's badge shows: its main motif (how many of it, where a count reads, such as three arrows) and an
/// optional small mark in the corner for what the hit adds (poison, stun, push ...).
/// </summary>
public readonly record struct SkillGlyph(Motif Main, int Count = 1, Motif Mark = Motif.None);
