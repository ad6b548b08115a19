namespace Wardens.Game.Content;

/// <summary>Tags the contact rules tell objects apart by.</summary>
public static class Tags
{
    public const string Enemy = "Enemy";
    public const string EnemyShield = "EnemyShield";
    public const string Player = "Player";
    public const string PlayerShield = "PlayerShield";
    public const string Castle = "Castle";
    public const string Ground = "Ground";
    public const string BackGround = "BackGround";
}

/// <summary>Sorting layers, back to front.</summary>
public static class SortingLayerNames
{
    public const string Sky = "Sky";
    public const string Back = "Back";
    public const string Scenery = "Scenery";
    /// <summary>The drifting clouds: they float high above the land, so drawing them after it changes nothing seen.</summary>
    public const string Clouds = "Clouds";
    public const string Castle = "Castle";
    public const string Front = "Front";
    public const string Effect = "Effect";

    public static string Character(int floor) => "Character " + floor;

    public static IReadOnlyList<string> InOrder { get; } =
    [
        Sky, Back, Scenery, Clouds, Castle,
        Character(0), Character(1), Character(2), Character(3), Character(4), Character(5),
        Effect, Front,
    ];

    /// <summary>The sky and the land behind the battle hold still from this layer back, so they can be drawn once and kept.</summary>
    public const string StillThrough = Scenery;
}

/// <summary>Physics layers and which of them touch.</summary>
public static class PhysicsLayerNames
{
    public const string Default = "Default";
    public const string Ground = "Ground";
    public const string Castle = "Castle";
    public const string PlayerUnit = "PlayerUnit";
    public const string EnemyUnit = "EnemyUnit";
    public const string PlayerShot = "PlayerShot";
    public const string EnemyShot = "EnemyShot";
    public const string PlayerSensor = "PlayerSensor";
    public const string EnemySensor = "EnemySensor";
    /// <summary>Aid servants, who only meet the castle they walk to.</summary>
    public const string Servant = "Servant";

    public static IReadOnlyList<(string, string)> Touching { get; } =
    [
        (PlayerShot, EnemyUnit), (PlayerShot, PlayerUnit), (PlayerShot, Ground), (PlayerShot, EnemyShot),
        (EnemyShot, PlayerUnit), (EnemyShot, Castle), (EnemyShot, Ground),
        (PlayerSensor, EnemyUnit), (EnemySensor, PlayerUnit), (EnemySensor, Castle),
        (PlayerUnit, Ground), (EnemyUnit, Ground), (Servant, Castle), (Default, Default),
    ];
}
