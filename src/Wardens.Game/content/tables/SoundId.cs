namespace Wardens.Game.Content.Tables;

/// <summary>
/// The game's sound effects by clip number, each named for what plays it. Animation clips and the
/// sound library address the clips by these numbers, so they never move.
/// </summary>
public static class SoundId
{
    /// <summary>A button is pressed, a board opens or closes.</summary>
    public const int Button = 0;
    /// <summary>Retired: a pop nothing played. The number keeps its place and holds no sound.</summary>
    public const int RetiredPop = 1;
    /// <summary>A resource counter changes; loot is picked up.</summary>
    public const int Resource = 2;
    /// <summary>A construction is built; a collection starts.</summary>
    public const int Build = 3;
    public const int BattleLost = 4;
    public const int BattleWon = 5;
    /// <summary>A reward is shown, an upgrade succeeds, a recruit joins, the review board opens.</summary>
    public const int Reward = 6;
    public const int TutorialStep = 7;
    /// <summary>A battle starts; a season intro starts.</summary>
    public const int BattleStart = 8;
    /// <summary>A level-up or an unlock.</summary>
    public const int LevelUp = 9;
    /// <summary>A lightning bolt or wave reaches the ground.</summary>
    public const int LightningGround = 10;
    /// <summary>Retired: a blip nothing played, all but the same as the pop.</summary>
    public const int RetiredBlip = 11;
    /// <summary>A unit or the castle is healed, the castle is strengthened or its protection comes or goes.</summary>
    public const int Heal = 12;
    /// <summary>A warning horn: a legend boss comes through the portal, or Alice lacks the mana for a skill.</summary>
    public const int Alarm = 13;
    /// <summary>A lightning strike hits.</summary>
    public const int Lightning = 14;
    /// <summary>Heavy impacts: the castle is hit, a wave starts, a rock breaks, a flame is shrugged off.</summary>
    public const int Impact = 15;
    /// <summary>Explosions and bursts; a construction is destroyed.</summary>
    public const int Explosion = 16;
    /// <summary>Knock-back blasts: bombs, explosions that throw enemies back, an enemy's slam.</summary>
    public const int Blast = 17;
    /// <summary>A unit catches fire.</summary>
    public const int Flame = 18;
    /// <summary>A unit freezes; ice bursts out of the ground.</summary>
    public const int Freeze = 19;
    public const int Poison = 20;
    public const int Stun = 21;
    /// <summary>The first of four death cries; a unit cries <c>Death + soundDie</c>.</summary>
    public const int Death = 22;
    public const int DeathGrunt = 23;
    public const int DeathRattle = 24;
    public const int DeathYelp = 25;
    /// <summary>A slowing ball fizzles on the ground.</summary>
    public const int Fizzle = 26;
    /// <summary>
    /// An arrow or bolt: a hero's arrow strikes, and an enemy's bolt is loosed and strikes. One clip for
    /// both ends of a shot's flight.
    /// </summary>
    public const int Shot = 27;
    /// <summary>A heavy shot: a critical arrow strikes, an enemy throws.</summary>
    public const int HeavyShot = 28;
    public const int StunResisted = 29;
    /// <summary>An enemy casts its spell.</summary>
    public const int Spell = 30;
    public const int FreezeResisted = 31;
    /// <summary>A beam or column of light; a chest opens.</summary>
    public const int LightBeam = 32;
    /// <summary>A warning line is shown; a skill's sharp cue.</summary>
    public const int Alert = 33;
    /// <summary>A deep swell: a dark spell, a sound wave, a chest begins to open.</summary>
    public const int Swell = 34;
    /// <summary>A light appears: an enemy's beam, a summoned light.</summary>
    public const int LightAppears = 35;
    /// <summary>A shot hits a shield.</summary>
    public const int ShieldHit = 36;
    /// <summary>A tutorial text types out; a countdown ticks.</summary>
    public const int Tick = 37;
    /// <summary>A volley of arrows is loosed.</summary>
    public const int Volley = 38;
    /// <summary>A troop or a summoned unit comes out.</summary>
    public const int Summon = 39;
    /// <summary>A skill marks or strikes its chosen target.</summary>
    public const int Mark = 40;
    /// <summary>An arrow sticks in the ground; a trap snaps.</summary>
    public const int Stick = 41;
    /// <summary>A falling crystal chime that no event plays yet.</summary>
    public const int CrystalChime = 42;
    /// <summary>A thundering slam or a giant summoned.</summary>
    public const int Thunder = 43;
    /// <summary>A gust of wind blows enemies away.</summary>
    public const int Gust = 44;
    public const int Rocket = 45;
    /// <summary>A unit is banished; a soul is reaped.</summary>
    public const int Banish = 46;
    public const int Waterfall = 47;
    /// <summary>A meteor appears in the sky.</summary>
    public const int Meteor = 48;

    /// <summary>Clips the game holds, one for each number above and the retired ones.</summary>
    public const int Count = 49;

    /// <summary>Numbers that no longer hold a sound (two near-identical blips nothing played); they keep their place only.</summary>
    public static bool IsRetired(int clip) => clip is RetiredPop or RetiredBlip;
}
