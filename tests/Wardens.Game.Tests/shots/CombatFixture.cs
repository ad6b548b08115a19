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
/// The unit fixture plus what a battle around the shots needs: the ground, the hero and shot templates,
/// the controller's counters and wave, and the loot visual. Enemies are the fixture's small walkers.
/// </summary>
public sealed class CombatFixture : IDisposable
{
    public const float GroundTop = 0f;

    public CombatFixture(ulong seed = 1)
    {
        Units = new UnitFixture(seed);
        HeroTemplates.RegisterSprites(World.Sprites);
        HeroTemplates.Build(World, Global);
        Gm.chargeResource = Gm.GameObject.AddComponent<ChargeResource>();
        Gm.wave = Gm.GameObject.AddComponent<Wave>();
        Gm.wave.gm = Gm;
        Gm.global = Global;
        Gm.itemDrop = LootVisuals.ItemDrop(World);
        Ground = World.CreateObject("Ground");
        Ground.Tag = Tags.Ground;
        var box = Ground.AddComponent<BoxCollider>();
        box.size = new Vector2(200, 2);
        box.offset = new Vector2(0, GroundTop - 1);
    }

    public UnitFixture Units { get; }
    public World World => Units.World;
    public Global Global => Units.Global;
    public GameManager Gm => Units.Gm;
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

    public GameObject Fire(GameObject template, Vector2 at, Vector2 velocity)
    {
        var shot = World.Instantiate(template, at);
        shot.GetComponent<Rigidbody>()!.velocity = velocity;
        return shot;
    }

    /// <summary>A shield of an enemy: a box tagged as a raised shield.</summary>
    public GameObject Shield(Character owner, float x)
    {
        var shield = World.CreateObject("Shield", owner.GameObject);
        shield.Tag = Tags.EnemyShield;
        shield.Position = new Vector2(x, 1);
        shield.AddComponent<BoxCollider>().size = new Vector2(0.3f, 2);
        return shield;
    }

    public static float Lost(Character c) => c.maxHealth - c.curHealth;

    public void Step() => Units.Step();
    public void Run(float seconds) => Units.Run(seconds);
    public List<int> Sounds() => Units.Sounds();

    /// <summary>Steps until the condition holds or the game-time budget is spent; returns whether it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxGameSeconds)
    {
        var until = Units.Now + maxGameSeconds;
        while (!condition())
        {
            if (Units.Now >= until) return false;
            Step();
        }
        return true;
    }

    public void Dispose() => Units.Dispose();
}
