using System.Collections.Immutable;

namespace Wardens.Game.Content;

public static partial class HeroTable
{
    /// <summary>
    /// Skill descriptions, four per hero from hero 2 on (hero n owns entries 4n - 8 to 4n - 5);
    /// the basic archer's only skill reads entry 0, which it shares with Boro.
    /// </summary>
    public static ImmutableArray<string> listStringSkillInfo { get; } =
    [
        // 2 Boro
        "Shoot 1 arrow deal 100% damage",
        "Shoot 1 critical arrow 150% damage",
        "Shoots 1 weakened arrow 100% damage & reduce 50% armor in 5s",
        "Shoots 1 poison arrow 100% damage & poison 3%",
        // 3 Monica
        "Shoot 1 iceball 100% damage & slow 20% in 5s",
        "Shoot 1 iceball 100% damage & slow 40% in 6s",
        "Shoot 1 iceball 100% damage & slow 60% in 7s",
        "Freeze 1 target 100% damage in 4s",
        // 4 Max
        "Shoot 1 lightning bolt 100% damage through",
        "Shoot 1 lightning bolt 100% damage through & push away 10",
        "Shoot 1 lightning bolt 100% damage through & stun 2s",
        "Shoot 3 lightning bolt 100% damage through & stun 2s",
        // 5 Hannah
        "Cause 1 explosion on target deal 100% damage",
        "Prevent 1 target in 8s & deal 100% damage",
        "Prevent 1 target in 8s & deal poison 5%",
        "Cause explosion on multiple targets deal 100% damage & prevent 8s",
        // 6 Lamb
        "Shoot 1 dart deal 100% damage",
        "Shoot 2 darts deal 100% damage",
        "Shoot 3 darts deal 100% damage",
        "Shoot 1 big dart deal 100% damage through",
        // 7 Cyrax
        "Shoot 1 rocket deal 100% damage",
        "Shoot 1 slow move rocket critical 100% damage",
        "Shoot 6 mini rocket deal 50% damage",
        "Up attack speed 100% in 10s",
        // 8 Tom
        "Throw rainbow a bomb barrel deal 100% damage",
        "Throw rainbow 2 bomb barrels deal 100% damage",
        "Throw rainbow 3 bomb barrels deal 100% damage",
        "Throw a poison bomb to target deal 100% damage & poison 5%",
        // 9 Karen
        "Shoot 1 wave of light deal 100% damage",
        "Shoot 1 wave of light deal 100% damage & flame 10%",
        "Shoot 1 wave of light deal 100% damage & flame 30%",
        "Summon 1 flame monster HP 200% & deal damage 50%",
        // 10 Gloria
        "Throw a rock deal 100% damage & exists with HP by 20% damage",
        "Throw a rock deal 100% damage push away & exists with HP by 40% damage",
        "Throw a rock deal 100% damage push away & exists with HP by 60% damage",
        "Shoot 4 meteorites deal 100% damage",
        // 11 Emily
        "Shoot 1 darkball 100% damage",
        "Cause explosion on multiple targets deal 100% damage & reduce armor 30% in 3s",
        "Shoot 1 darkball 100% damage & reduce 90% armor 1 target in 5s",
        "Shoot 1 wave of light deal 100% damage wide area & reduce 20% armor in 3s",
        // 12 Chloe
        "Cause explosion on multiple targets deal 100% damage",
        "Cause explosion on multiple targets deal 100% damage & flame 20%",
        "Shoot 4 meteorites deal 100% damage & flame 40%",
        "Shoot 6 meteorites deal 100% damage & flame 40%",
        // 13 Bane
        "Shoot 1 critical arrow 150% damage",
        "Shoot 1 critical arrow 200% damage",
        "Shoot 1 arrow 100% damage through",
        "Shoot rainbow 8 arrows deal 50% damage",
        // 14 Scott
        "Shoot rainbow 2 bombs deal 100% damage",
        "Shoot 1 critical slow move rocket deal 200% damage",
        "Shoot rainbow 4 bombs deal 100% damage",
        "Shoot 1 schedule rocket deal 500% damage after 5s",
        // 15 Sharon
        "Cause explosion on multiple targets deal 100% damage & slow 20% in 3s",
        "Cause explosion on multiple targets deal 100% damage & slow 40% in 3s",
        "Cause explosion on multiple targets deal 100% damage & slow 60% in 3s",
        "Create ice field in 10s deal slow 10% every second",
        // 16 Joki
        "Throw 1 card critical 200% damage",
        "Rush towards the target and throw 3 card deal 100% damage",
        "Throw a big card critical 100% damage through",
        "Rush towards the target and slash 2 hits deal 100% damage",
        // 17 Carter
        "Shoot 3 arrows from the sky deal 100% damage",
        "Shoot 5 arrows from the sky deal 100% damage",
        "Shoot 3 explosive arrows deal 100% damage",
        "Shoot 3 ice arrows deal 100% damage & freeze 2s",
        // 18 Gudin
        "Shoot 1 bomb deal 100% damage",
        "Shoot 1 firework bomb 3 hits deal 100% damage",
        "Shoot 1 schedule bomb after 5s deal 100% damage & stun 5s",
        "Shoot 1 firework bomb 5 hits deal 100% damage",
        // 19 Melissa
        "Shoot 1 lightball deal 100% damage & push away 10",
        "Shoot 1 explosive lightball deal 100% damage wide area & push away 15",
        "Emit light around deal 100% damage & heal teammates by 50% damage",
        "Generate 8 random light column deal 50% damage & heal teammates by 50% damage",
        // 20 Emma
        "Shoot 1 lightning bolt 100% damage through & slow 50% in 3s",
        "Shoot 1 lightning bolt 100% damage through & blow enemies away",
        "Create 1 tornado on target in 12s deal 100% damage/3s & blow enemies away",
        "Create 1 big tornado on target in 12s deal 150% damage/3s & blow enemies away",
        // 21 Leah
        "Throw rainbow 1 bomb deal 100% damage",
        "Call rocket from the sky to target deal 100% damage",
        "Call random 3 rockets from the sky deal 100% damage",
        "Call random 4 rockets from the sky deal 100% damage",
        // 22 Kalisa
        "Shoot 1 wave of light deal 100% damage & heal teammates by 20% damage",
        "Summon 1 water monster HP 100% & deal damage 50%",
        "Cause 3 explosions on multiple targets deal 50% dmg & heal teammates by 50% dmg",
        "Shoot 10 wave of light gather deal 50% damage & heal teammates by 50% damage",
        // 23 Jenken
        "Summon god spear deal 100% damage & stun 1s",
        "Slash critical 150% damage wide area",
        "Create 1 shield for castle in 10s",
        "Create 1 shield for castle gate in 10s & push away 10 every 3s",
        // 24 Faith
        "Create torrent on target deal 100% damage, blow enemy & slow 80% in 4s",
        "Heal teammates wide area by 50% damage & slow enemies 50% in 3s",
        "Create waterfall in 16s deal 50% damage, slow 80% & heal teammates by 50% damage every 3s",
        "Restore 10% max mana for Alice",
        // 25 Crus
        "Shoot 2 swords on target deal 100% damage",
        "Assassinate 1 target deal 500% damage",
        "Summon 1 divine sword soul deal 30% damage in 7s",
        "Rush forward & create 8 sword illusions deal 150% damage",
        // 26 EmmaSP
        "Create 1 mini tornado to target deal 100% damage through & stun 1s",
        "Create 1 tornado in 14s moving forward deal 100% damage & blow enemies away every 4s",
        "Shoot 5 meteorites deal 100% damage & stun 3s",
        "Shoot 10 meteorites deal 100% damage & stun 3s",
        // 27 MonicaSP
        "Cause 3 explosions on multiple targets deal 100% damage & freeze 3s",
        "Cause 3 random sharp ice deal 100% damage & exist with HP by 100% damage",
        "Summon ice golem with HP by 150% damage & deal 200% damage wide area",
        "Icy weather passive - reduce 30% attack speed of all enemies",
        // 28 Katie
        "Shoot 2 fireballs to target deal 100% damage & reduce 80% armor in 5s",
        "Close-range slash critical 200% damage wide area",
        "Long-range slash critical 200% - 300% damage wide area",
        "Summon death scythe on target deal 75% current enemies HP ( with boss is 10% )",
        // 29 Gorgon
        "Throw 1 thunder spear to target when it hits the ground will deal 100% damage & push away 15",
        "Create thunder deal 200% damage wide area & stun 1s",
        "Rush towards the target & attack 5 hits deal 50% damage",
        "Rush towards the target with thunder deal 300% damage wide area & stun 3s",
        // 30 Regas
        "Throw 3 darts deal 100% damage & poison 1%",
        "Attack from behind deal 300% damage & if the target is poisoned will add poison 2%",
        "Assassinate 1 target from behind, 100% die rate after 10s with monster or deal 500% dmg with Boss",
        "Assassinate 1 target from behind, 100% die rate after 5s with monster or deal 1000% dmg with Boss",
        // 31 Silva
        "Cause explosion on multiple targets deal 100% damage & push away 10",
        "Create lightning pillars in 30s deal 150% damage & push away 10 every 3s",
        "Create thunder on target deal 100% damage & buff 1 level attack speed for teammate in 10s",
        "Buff random 5 teammates with 1 level attack speed in 10s & HP by 50% damage",
    ];
}
