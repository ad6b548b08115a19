namespace Wardens.Game.Heroes;

/// <summary>The mage heroes by the name their template carries in <see cref="MagePlayerAttack.skill"/>.</summary>
public static class MageHeroes
{
    public const string Alice = "Alice";
    public const string Monica = "Monica";
    public const string Max = "Max";
    public const string Cyrax = "Cyrax";
    public const string Emily = "Emily";
    public const string Melissa = "Melissa";
    public const string Emma = "Emma";
    public const string EmmaSP = "EmmaSP";

    /// <summary>An unknown name casts like Alice: entry 0 every time.</summary>
    public static MageHero For(string name, MagePlayerAttack staff) => name switch
    {
        Monica => new MonicaMage(staff),
        Max => new MaxMage(staff),
        Cyrax => new CyraxMage(staff),
        Emily => new EmilyMage(staff),
        Melissa => new MelissaMage(staff),
        Emma => new EmmaMage(staff),
        EmmaSP => new EmmaSPMage(staff),
        _ => new AliceMage(staff),
    };
}

/// <summary>Alice's ordinary attack is always her first ball; her spells come with her battle manager.</summary>
public sealed class AliceMage(MagePlayerAttack staff) : MageHero(staff)
{
    public override void PickSlot() { }

    protected override void Act(int slot) { }
}
