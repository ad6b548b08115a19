using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Desktop.Host;

/// <summary>
/// The drawing load of the heaviest battle behind --crowd: 150 enemies, 30 heroes and the constructions on the
/// field, each a copy of its unit that keeps only its pictures and its animator, walking and attacking in turn,
/// with a health bar, over whatever battle is running. It measures drawing and animating, not fighting.
/// </summary>
public static class CrowdScene
{
    public const int Enemies = 150;
    public const int Heroes = 30;
    private const int HeroesPerRow = 6;
    private const int OrdersPerUnit = 16;
    private const float ActEvery = 1.3f;

    /// <summary>Fills the field once the game scene holds its unit templates; false until then.</summary>
    public static bool Populate(World world)
    {
        if (world.FindComponents<Global>().FirstOrDefault() is not { listEnemy.Length: > 0 } global) return false;
        world.Post(() => Fill(world, global));
        return true;
    }

    private static void Fill(World world, Global global)
    {
        var root = world.CreateObject("Crowd");
        var view = world.Rendering.MainCamera;
        var centre = view?.Center ?? Vector2.Zero;
        var half = (view?.orthographicSize ?? 5f) * 1.6f;
        var ground = centre.Y - (view?.orthographicSize ?? 5f) * 0.6f;
        var rnd = new GameRandom(11);
        var n = 0;
        for (var i = 0; i < Enemies; i++)
            Add(world, global, root, global.listEnemy[i % global.listEnemy.Length], new Vector2(rnd.Float(centre.X - half * 0.4f, centre.X + half), ground), n++, walks: true);
        var heroes = global.listCharacter.Where(u => u != null && u.Tag == Game.Content.Tags.Player).Take(Heroes).ToArray();
        for (var i = 0; i < Heroes && heroes.Length > 0; i++)
            Add(world, global, root, heroes[i % heroes.Length], new Vector2(centre.X - half + 1 + i % HeroesPerRow * 0.8f, ground + 1.6f * (i / HeroesPerRow)), n++, walks: false);
        for (var kind = 0; kind < ConstructionTable.Kinds; kind++)
            if (global.listCharacter.ElementAtOrDefault(ConstructionTable.UnitID(kind)) is { } construct)
                Add(world, global, root, construct, new Vector2(centre.X - half * 0.6f + kind * 1.6f, ground), n++, walks: false);
    }

    /// <summary>A copy of the unit with nothing but pictures and animators, drawn in its own band of orders.</summary>
    private static void Add(World world, Global global, GameObject root, GameObject template, Vector2 at, int index, bool walks)
    {
        var unit = world.Instantiate(template, at, root);
        foreach (var part in unit.SelfAndDescendants().ToList())
            foreach (var c in part.Components.Where(c => c is not (Renderer or Animator or Animation)).ToList())
                world.DestroyComponent(c);
        var order = 0;
        foreach (var sr in unit.GetComponentsInChildren<SpriteRenderer>(true)) sr.sortingOrder = index * OrdersPerUnit + order++;
        if (global.healthBarTemplate is { } bar) world.Instantiate(bar, at + new Vector2(0, 2.3f), unit);
        var actor = unit.AddComponent<Actor>();
        actor.walks = walks;
        actor.phase = index * 0.37f % ActEvery;
    }

    /// <summary>Walks (or stands) and now and then plays one of the unit's attack clips.</summary>
    private sealed class Actor : Behaviour
    {
        public bool walks;
        public float phase;
        private Animator? animator;
        private string[] attacks = [];
        private int next;

        protected override void Start()
        {
            animator = GetComponent<Animator>();
            attacks = animator?.controller?.States.Keys.Where(s => s.StartsWith("Attack", StringComparison.Ordinal) || s.StartsWith("Shoot", StringComparison.Ordinal)).ToArray() ?? [];
            animator?.SetInteger("Speed", walks ? 1 : 0);
        }

        protected override void Update()
        {
            phase += World.Time.DeltaTime;
            if (phase < ActEvery || animator == null || attacks.Length == 0) return;
            phase = 0;
            animator.Play(attacks[next++ % attacks.Length]);
        }
    }
}
