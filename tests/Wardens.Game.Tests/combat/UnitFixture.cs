using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Content.Templates;
using Wardens.Game.Flow;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Harness;
using Wardens.Testing;

namespace Wardens.Game.Tests.Combat;

/// <summary>
/// The game scene standing by (no start-up, clock at speed 1), ready for units made from a small walker
/// template. Sound index i plays clip i, so the sounds a test hears are the game's sound numbers.
/// </summary>
public sealed class UnitFixture : IDisposable
{
    public const float Frame = FrameRunner.Frame;
    public const string CharacterLayer = "Character 2";

    private readonly StandbyScene scene;

    public UnitFixture(ulong seed = 1)
    {
        scene = new StandbyScene(seed);
    }

    public World World => scene.World;
    public Global Global => scene.Global;
    public GameManager Gm => scene.Gm;
    public double Now => scene.Runner.Now;

    /// <summary>A grounded walker, 2 units tall, with two sprite parts, a head point, a foot point and a hit box.</summary>
    public static GameObject WalkerTemplate(bool playerTroop = false)
    {
        var unit = new GameObject("Walker") { Tag = playerTroop ? Tags.Player : Tags.Enemy };
        var render = unit.AddChild("Render");
        var body = Part(render, "Body", new Vector2(0, 1f));
        var headPart = Part(render, "HeadPart", new Vector2(0, 1.8f));
        var head = unit.AddChild("Head");
        head.Transform.LocalPosition = new Vector2(0, 2f);
        var foot = unit.AddChild("GroundCheck");
        var box = unit.AddComponent<BoxCollider>();
        box.size = new Vector2(1, 2);
        box.offset = new Vector2(0, 1);
        unit.AddComponent<Animator>().controller = Controller();
        var c = unit.AddComponent<Character>();
        c.render = render;
        c.head = head;
        c.groundCheck = foot;
        c.box = box;
        c.listSprite = [body, headPart];
        c.maxHealth = 100;
        c.isGrounded = true;
        c.playerTroop = playerTroop;
        c.delayAttackTime = 3;
        return unit;
    }

    private static SpriteRenderer Part(GameObject parent, string name, Vector2 at)
    {
        var part = parent.AddChild(name);
        part.Transform.LocalPosition = at;
        var sr = part.AddComponent<SpriteRenderer>();
        sr.sortingLayerName = CharacterLayer;
        return sr;
    }

    private static AnimatorController Controller()
    {
        var controller = new AnimatorController(Character.IdleState)
            .State(Character.IdleState, new AnimationClip("Idle", 1f, loop: true))
            .State("Stun", new AnimationClip("Stun", 1f, loop: true))
            .State("Injure", new AnimationClip("Injure", 1f));
        controller.FromAny("Stun").OnTrigger(Character.StunTrigger);
        controller.From("Stun", Character.IdleState).OnTrigger(Character.CancelStunTrigger);
        controller.FromAny("Injure").OnTrigger(Character.InjureTrigger);
        return controller;
    }

    /// <summary>
    /// A unit from the template at a place; the set-up runs before its first frame, as spawning code does.
    /// A unit left on the default layer goes on its side's unit layer, where the game's own units stand.
    /// </summary>
    public Character Spawn(GameObject template, Vector2 at, Action<Character>? setUp = null)
    {
        var unit = World.Instantiate(template, at);
        var c = unit.GetComponent<Character>()!;
        setUp?.Invoke(c);
        OnLayer(unit, c.playerTroop ? PhysicsLayerNames.PlayerUnit : PhysicsLayerNames.EnemyUnit);
        Step();
        World.Audio.Drain();
        return c;
    }

    /// <summary>Moves a hand-made piece left on the default layer to the game's layer of that name.</summary>
    public GameObject OnLayer(GameObject piece, string layer)
    {
        if (piece.Layer == World.Layers.IndexOf(PhysicsLayerNames.Default)) piece.Layer = World.Layers.IndexOf(layer);
        return piece;
    }

    public Character Spawn(Action<Character>? setUp = null, bool playerTroop = false) =>
        Spawn(WalkerTemplate(playerTroop), Vector2.Zero, setUp);

    public void Step() => scene.Runner.Step();

    public void Run(float seconds) => RunTo(Now + seconds);

    /// <summary>Steps frames until the game clock reaches the given time.</summary>
    public void RunTo(double time) => scene.Runner.RunTo(time);

    /// <summary>Steps until the condition holds or the game-time budget is spent; returns whether it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxGameSeconds) => scene.Runner.RunUntil(condition, maxGameSeconds);

    /// <summary>The game sound numbers played since the last call.</summary>
    public List<int> Sounds() => World.Audio.Drain().Select(s => s.Clip).ToList();

    /// <summary>Live copies of a template under a parent (or at the top when none is given), found by name.</summary>
    public List<GameObject> Copies(string templateName, GameObject? parent = null)
    {
        var pool = parent?.Children ?? World.Roots;
        return pool.Where(o => o.Name.StartsWith(templateName + "(Clone)", StringComparison.Ordinal) && World.Exists(o)).ToList();
    }

    public void Dispose() => scene.Dispose();
}
