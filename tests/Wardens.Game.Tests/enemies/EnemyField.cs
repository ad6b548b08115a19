using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Templates.Enemies;
using Wardens.Game.Enemies;
using Wardens.Game.Flow;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Combat;

namespace Wardens.Game.Tests.Enemies;

/// <summary>
/// A battlefield for the enemies: the game scene standing by, with its castle, ground, portal and squad
/// group where the game puts them, and the real enemy templates. The castle shield is deep enough that no
/// test loses the battle; every point taken is counted.
/// </summary>
public sealed class EnemyField : IDisposable
{
    public const float Frame = UnitFixture.Frame;

    private readonly UnitFixture unit;

    public EnemyField(ulong seed = 1)
    {
        unit = new UnitFixture(seed);
        Gm.curCastleHP = 1000;
    }

    public World World => unit.World;
    public Global Global => unit.Global;
    public GameManager Gm => unit.Gm;
    public double Now => unit.Now;
    public int CastleHits => Gm.castleHits;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) unit.Step();
    }

    public void Run(float seconds) => unit.Run(seconds);

    /// <summary>Steps until the condition holds or the game-time budget is spent; returns whether it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds) => unit.RunUntil(condition, maxSeconds);

    public List<int> Sounds() => unit.Sounds();

    /// <summary>An enemy of the roster out of the portal, as a wave spawns it, after its first frame.</summary>
    public Character Spawn(int id)
    {
        var c = Gm.LoadEnemy(id)!.GetComponent<Character>()!;
        unit.Step();
        return c;
    }

    /// <summary>An enemy of the roster standing at a place (foot on the ground line), after its first frame.</summary>
    public Character SpawnAt(int id, float x, Action<Character>? setUp = null) => Place(Global.listEnemy[id], x, setUp);

    public Character Place(GameObject template, float x, Action<Character>? setUp = null)
    {
        var obj = GroundPlacement.Place(World, template, new Vector2(x, 0), Gm.portal);
        var c = obj.GetComponent<Character>()!;
        setUp?.Invoke(c);
        unit.Step();
        return c;
    }

    /// <summary>A unit of the player's side, 1 × 2, health 100, no armour; a squad member unless told otherwise.</summary>
    public Character Hero(Vector2 at, bool inSquad = true)
    {
        var c = unit.Spawn(UnitFixture.WalkerTemplate(playerTroop: true), at);
        c.GameObject.Layer = World.Layers.IndexOf(PhysicsLayerNames.PlayerUnit);
        if (inSquad) c.GameObject.SetParent(Gm.rangeGroup);
        return c;
    }

    /// <summary>A shield raised by a hero skill, standing upright at a place.</summary>
    public GameObject PlayerShield(Vector2 at)
    {
        var shield = Box("PlayerShield", Tags.PlayerShield, PhysicsLayerNames.PlayerUnit, at, new Vector2(0.4f, 3f));
        shield.GetComponent<BoxCollider>()!.isTrigger = false;
        return shield;
    }

    /// <summary>A copy of a shot template flying from a place at a velocity.</summary>
    public GameObject Launch(GameObject template, Vector2 from, Vector2 velocity)
    {
        var shot = World.Instantiate(template, from);
        if (shot.GetComponent<Rigidbody>() is { } body) body.velocity = velocity;
        return shot;
    }

    public List<GameObject> Copies(string templateName) => unit.Copies(templateName);

    private GameObject Box(string name, string tag, string layer, Vector2 centre, Vector2 size)
    {
        var obj = World.CreateObject(name);
        obj.Tag = tag;
        obj.Layer = World.Layers.IndexOf(layer);
        obj.Position = centre;
        obj.AddComponent<BoxCollider>().size = size;
        return obj;
    }

    public static T Part<T>(Character c) where T : class => c.GetComponent<T>()!;

    public static EnemyMover Mover(Character c) => c.GetComponent<EnemyMover>()!;

    public void Dispose() => unit.Dispose();
}
