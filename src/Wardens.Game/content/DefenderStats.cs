namespace Wardens.Game.Content;

/// <summary>What the skill texts of the bombers and marksmen promise, carried by their templates.</summary>
public static class DefenderStats
{
    /// <summary>Tom's "poison 5%".</summary>
    public const float TomPoison = 0.05f;
    /// <summary>Scott's "critical slow move rocket deal 200% damage": the hit plus one more.</summary>
    public const float ScottCritical = 1f;
    /// <summary>Gudin's firework bombs, "3 hits" and "5 hits", and his timed bomb's "stun 5s".</summary>
    public const int SmallFirework = 3;
    public const int BigFirework = 5;
    public const int GudinStun = 5;
    /// <summary>Carter's ice arrows "freeze 2s".</summary>
    public const int CarterFreezeTime = 2;
    /// <summary>Chloe's burning explosion "flame 20%" and meteorites "flame 40%".</summary>
    public const float ChloeBlastFlame = 0.2f;
    public const float ChloeMeteorFlame = 0.4f;

    /// <summary>Knock of the bombers' blasts; the timed rocket's big one throws enemies further.</summary>
    public const int BombKnock = 2;
    public const int TimedKnock = 5;
    /// <summary>Blast radii: barrels and bombs, bomblets, timed rockets and the rockets called from the sky.</summary>
    public const float BombRadius = 1.4f;
    public const float BombletRadius = 0.9f;
    public const float TimedRadius = 2.4f;
    public const float SkyRocketRadius = 1.8f;
    /// <summary>How strongly lobbed and dropped shots fall; aimed rockets and bombs fly straight.</summary>
    public const float LobGravity = 1f;
}
