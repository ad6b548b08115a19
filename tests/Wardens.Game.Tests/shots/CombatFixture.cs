using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Templates;
using Wardens.Game.Content.Templates.Heroes;
using Wardens.Game.Flow;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Combat;

namespace Wardens.Game.Tests.Shots;

/// <summary>
/// The unit fixture on the game scene's ground, with the hero and shot templates and the controller's
/// counters, wave and loot visual as the scene builds them. Enemies are the fixture's small walkers.
/// </summary>
public sealed class CombatFixture : IDisposable
{
    /// <summary>The top of the scene's ground: the line units stand on.</summary>
    public const float GroundTop = 0f;

    public CombatFixture(ulong seed = 1)
    {
        Units = new UnitFixture(seed);
        Ground = World.Roots.Single(o => o.Name == "Ground").GetComponentsInChildren<BoxCollider>().Single().GameObject;
    }

    public UnitFixture Units { get; }
    public World World => Units.World;
    public Global Global => Units.Global;
    public GameManager Gm => Units.Gm;
    /// <summary>The scene's solid ground, on the ground layer.</summary>
    public GameObject Ground { get; }

    /// <summary>A walker of the enemy side standing at x on the ground.</summary>
    public Character Enemy(float x, Action<Character>? setUp = null) =>
        Units.Spawn(UnitFixture.WalkerTemplate(), new Vector2(x, GroundTop), setUp);

    /// <summary>A small shot template: a trigger circle on a body without gravity, carrying the component.</summary>
    public static GameObject ShotTemplate<T>(Action<T>? setUp = null, float radius = 0.1f) where T : Behaviour, new()
    {
        var shot = new GameObject(typeof(T).Name);
        var body = shot.AddComponent<Rigidbody>();
        body.gravityScale = 0;
        var circle = shot.AddComponent<CircleCollider>();
        circle.isTrigger = true;
        circle.radius = radius;
        var component = shot.AddComponent<T>();
        setUp?.Invoke(component);
        return shot;
    }

    /// <summary>A copy of a shot or hit-area template at a place; one left on the default layer goes on the player's shot layer.</summary>
    public GameObject Place(GameObject template, Vector2 at) => OnPlayerShotLayer(World.Instantiate(template, at));

    /// <summary>A copy of a shot template flying from a place, on the player's shot layer unless it has its own.</summary>
    public GameObject Fire(GameObject template, Vector2 at, Vector2 velocity)
    {
        var shot = Place(template, at);
        shot.GetComponent<Rigidbody>()!.velocity = velocity;
        return shot;
    }

    /// <summary>A hand-made hit part on the player's shot layer, where the game's own hit areas and shots are.</summary>
    public GameObject OnPlayerShotLayer(GameObject part) => Units.OnLayer(part, PhysicsLayerNames.PlayerShot);

    /// <summary>A shield of an enemy: a box tagged as a raised shield, on the enemy unit layer as the game's shields are.</summary>
    public GameObject Shield(Character owner, float x)
    {
        var shield = World.CreateObject("Shield", owner.GameObject);
        shield.Tag = Tags.EnemyShield;
        shield.Layer = World.Layers.IndexOf(PhysicsLayerNames.EnemyUnit);
        shield.Position = new Vector2(x, 1);
        shield.AddComponent<BoxCollider>().size = new Vector2(0.3f, 2);
        return shield;
    }

    public static float Lost(Character c) => c.maxHealth - c.curHealth;

    public void Step() => Units.Step();
    public void Run(float seconds) => Units.Run(seconds);
    public List<int> Sounds() => Units.Sounds();

    /// <summary>Steps until the condition holds or the game-time budget is spent; returns whether it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxGameSeconds) => Units.RunUntil(condition, maxGameSeconds);

    public void Dispose() => Units.Dispose();
}
