/*
 * Turns the skill name on a hero's attack controller into the object that carries out its skills.
 * The controller calls For in its Wake and keeps the result, so changing the name afterwards does
 * not swap the hero. From then on each release frame goes through that object's Dispatch, which
 * rolls a slot, stores it on the controller and calls Act.
 */
namespace Wardens.Game.Heroes;

/// <summary>The skill heroes by the name their template carries in <see cref="DefenderPlayerAttack.skill"/>.</summary>
public static class DefenderHeroes
{
    /// <summary>
    /// For compares names exactly, case included: a template carrying "tom" would get an
    /// IdleDefender and raise no error, so a value changed here must change in the templates too.
    /// </summary>
    public const string Tom = "Tom";
    public const string Scott = "Scott";
    public const string Gudin = "Gudin";
    public const string Leah = "Leah";
    public const string Carter = "Carter";
    public const string Chloe = "Chloe";
    public const string Lamb = "Lamb";
    public const string Joki = "Joki";
    public const string Crus = "Crus";
    public const string Hannah = "Hannah";
    public const string Karen = "Karen";
    public const string Gloria = "Gloria";
    public const string Kalisa = "Kalisa";
    public const string MonicaSP = "MonicaSP";
    public const string Katie = "Katie";
    public const string Gorgon = "Gorgon";
    public const string Regas = "Regas";
    public const string Sharon = "Sharon";
    public const string Jenken = "Jenken";
    public const string Faith = "Faith";
    public const string Silva = "Silva";

    /// <summary>A name without its own class yet does nothing with its slots.</summary>
    public static DefenderHero For(string name, DefenderPlayerAttack df) => name switch
    {
        Tom => new TomBomber(df),
        Scott => new ScottBomber(df),
        Gudin => new GudinBomber(df),
        Leah => new LeahBomber(df),
        Carter => new CarterMarksman(df),
        Chloe => new ChloeMarksman(df),
        Lamb => new LambAssassin(df),
        Joki => new JokiAssassin(df),
        Crus => new CrusAssassin(df),
        Hannah => new HannahSummoner(df),
        Karen => new KarenSummoner(df),
        Gloria => new GloriaSummoner(df),
        Kalisa => new KalisaSummoner(df),
        MonicaSP => new MonicaSPSummoner(df),
        Katie => new KatieAssassin(df),
        Gorgon => new GorgonAssassin(df),
        Regas => new RegasAssassin(df),
        Sharon => new SharonProtector(df),
        Jenken => new JenkenProtector(df),
        Faith => new FaithProtector(df),
        Silva => new SilvaProtector(df),
        _ => new IdleDefender(df),
    };
}

/// <summary>A skill hero whose skills have not been given to it: it rolls its slot and does nothing more.</summary>
public sealed class IdleDefender(DefenderPlayerAttack df) : DefenderHero(df)
{
    /// <summary>
    /// With false, Cast skips LoadEffect, so even a filled listEffect shows nothing.
    /// </summary>
    protected override bool CastFlash => false;

    /// <summary>
    /// Cast has already stored the slot in rdSkill by now; the shoot animation and attack interval
    /// run as usual.
    /// </summary>
    protected override void Act(int slot) { }
}
