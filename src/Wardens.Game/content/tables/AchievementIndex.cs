namespace Wardens.Game.Content.Tables;

/// <summary>The achievements by their place in the profile's achievement counters.</summary>
public static class AchievementIndex
{
    /// <summary>"Complete wave": battles won.</summary>
    public const int WavesCompleted = 1;
    /// <summary>"Kill enemies": every enemy, bosses too.</summary>
    public const int EnemiesKilled = 2;
    /// <summary>"Defense times": battles started.</summary>
    public const int Defenses = 3;
    /// <summary>Rewarded videos watched to their end.</summary>
    public const int VideosWatched = 4;
    /// <summary>"Collect resource ": collection jobs collected.</summary>
    public const int CollectResource = 6;
    /// <summary>Heroes promoted on the hero board.</summary>
    public const int JobUpgrades = 7;
    /// <summary>"Recruit members": troops bought.</summary>
    public const int Recruits = 8;
    /// <summary>Medal tracks raised.</summary>
    public const int MedalUpgrades = 10;
    /// <summary>The highest level any of Alice's equipment has reached.</summary>
    public const int EquipmentLevel = 11;
    /// <summary>"Day log in": new days.</summary>
    public const int DaysLoggedIn = 12;

    public const int Count = 13;
}
