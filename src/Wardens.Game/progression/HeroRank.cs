namespace Wardens.Game.Progression;

/// <summary>A hero's rank; its number indexes the level, job and reset cost tables.</summary>
public enum HeroRank
{
    C = 0,
    B = 1,
    A = 2,
    S = 3,
    SS = 4,
}

public static class HeroRankInfo
{
    public static string Letter(this HeroRank rank) => rank switch
    {
        HeroRank.C => "C",
        HeroRank.B => "B",
        HeroRank.A => "A",
        HeroRank.S => "S",
        HeroRank.SS => "SS",
        _ => "",
    };
}
