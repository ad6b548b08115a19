namespace Wardens.Game.Progression;

/// <summary>One row of the hero roster. Alice (ID 0) has no nickname and no rank.</summary>
public sealed record HeroEntry(int ID, string Name, string Nickname, HeroRank? Rank, HeroClass Class, AttackFamily Family)
{
    /// <summary>Empty for Alice.</summary>
    public string RankLetter => Rank?.Letter() ?? "";

    /// <summary>0 for Alice, like the basic archer's "C".</summary>
    public int RankNumber => (int)(Rank ?? HeroRank.C);
}
