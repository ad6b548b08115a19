namespace Wardens.Game.Heroes;

/// <summary>The archer heroes by the name their template carries in <see cref="ArcherPlayerAttack.skill"/>.</summary>
public static class ArcherHeroes
{
    public const string Archer = "Archer";
    public const string Boro = "Boro";
    public const string Bane = "Bane";

    /// <summary>An unknown name shoots like the basic archer: slot 0 every time.</summary>
    public static ArcherHero For(string name, ArcherPlayerAttack bow) => name switch
    {
        Boro => new BoroArcher(bow),
        Bane => new BaneArcher(bow),
        _ => new BasicArcher(bow),
    };
}
