using System.Numerics;
using Wardens.Desktop.Art;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;
using Wardens.Game.Progression;

namespace Wardens.Desktop.Host;

/// <summary>
/// The drawing load of the heaviest battle behind --crowd: 150 enemies, 30 heroes, the soldiers and the constructions on the
/// field, each a copy of its unit that keeps only its pictures and its animator, walking and attacking in turn,
/// over whatever battle is running. It measures drawing and animating, not fighting. The crowd can switch its
/// rigs to whole pictures and back, so one run measures both under the same load.
/// </summary>
public sealed class CrowdScene
{
    public const int Enemies = 150;
    public const int Heroes = 30;
    private const int HeroesPerRow = 6;
    private const int OrdersPerUnit = 16;
    private const float ActEvery = 1.3f;
    /// <summary>The soldiers march in place on a row of their own above the enemies, where they can be seen.</summary>
    private const float SoldierRowLift = 3f;

    /// <summary>A rigged unit's body renderer with its part picture and whole picture, and its other parts.</summary>
    private readonly record struct Rig(SpriteRenderer Body, Sprite Part, Sprite Whole, SpriteRenderer[] Others);

    private readonly List<Rig> rigs = new();

    /// <summary>Fills the field once the game scene holds its unit templates; null until then.</summary>
    public static CrowdScene? Populate(World world)
    {
        if (world.FindComponents<Global>().FirstOrDefault() is not { listEnemy.Length: > 0 } global) return null;
        var crowd = new CrowdScene();
        world.Post(() => crowd.Fill(world, global));
        return crowd;
    }

    /// <summary>Shows the crowd as rigs of parts or as one whole picture per unit.</summary>
    public void ShowRigs(bool on)
    {
        foreach (var rig in rigs)
        {
            rig.Body.sprite = on ? rig.Part : rig.Whole;
            foreach (var part in rig.Others) part.Enabled = on;
        }
    }

    private void Fill(World world, Global global)
    {
        var root = world.CreateObject("Crowd");
        var view = world.Rendering.MainCamera;
        var centre = view?.Center ?? Vector2.Zero;
        var half = (view?.orthographicSize ?? 5f) * 1.6f;
        var ground = centre.Y - (view?.orthographicSize ?? 5f) * 0.6f;
        var rnd = new GameRandom(11);
        var n = 0;
        for (var i = 0; i < Enemies; i++)
            Add(world, root, global.listEnemy[i % global.listEnemy.Length], new Vector2(rnd.Float(centre.X - half * 0.4f, centre.X + half), ground), n++, walks: true);
        var heroes = global.listCharacter.Take(HeroCatalogue.FirstMeleeTroopID).OfType<GameObject>().Take(Heroes).ToArray();
        for (var i = 0; i < Heroes && heroes.Length > 0; i++)
            Add(world, root, heroes[i % heroes.Length], new Vector2(centre.X - half * 0.85f + i % HeroesPerRow * 0.8f, ground + 1.6f * (i / HeroesPerRow)), n++, walks: false);
        for (var id = HeroCatalogue.FirstMeleeTroopID; id < ConstructionTable.FirstUnitID; id++)
            if (global.listCharacter.ElementAtOrDefault(id) is { } soldier)
                Add(world, root, soldier, new Vector2(centre.X + (id - HeroCatalogue.FirstMeleeTroopID) * 1.4f, ground + SoldierRowLift), n++, walks: true);
        for (var kind = 0; kind < ConstructionTable.Kinds; kind++)
            if (global.listCharacter.ElementAtOrDefault(ConstructionTable.UnitID(kind)) is { } construct)
                Add(world, root, construct, new Vector2(centre.X - half * 0.6f + kind * 1.6f, ground), n++, walks: false);
    }

    /// <summary>A copy of the unit with nothing but pictures and animators, drawn in its own band of orders.</summary>
    private void Add(World world, GameObject root, GameObject template, Vector2 at, int index, bool walks)
    {
        var unit = world.Instantiate(template, at, root);
        foreach (var part in unit.SelfAndDescendants().ToList())
            foreach (var c in part.Components.Where(c => c is not (Renderer or Animator or Animation)).ToList())
                world.DestroyComponent(c);
        var order = 0;
        foreach (var sr in unit.GetComponentsInChildren<SpriteRenderer>(true)) sr.sortingOrder = index * OrdersPerUnit + order++;
        KeepRig(world, unit);
        var actor = unit.AddComponent<Actor>();
        actor.walks = walks;
        actor.phase = index * 0.37f % ActEvery;
    }

    private void KeepRig(World world, GameObject unit)
    {
        var renderers = unit.GetComponentsInChildren<SpriteRenderer>(true).ToArray();
        foreach (var body in renderers)
        {
            var key = body.sprite?.Key ?? "";
            var marker = key.IndexOf(SpriteKey.PartMarker + FigureRigTable.Body, StringComparison.Ordinal);
            if (marker < 0 || world.Sprites.Find(key[..marker]) is not { } whole) continue;
            var others = body.GameObject.GetComponentsInChildren<SpriteRenderer>(true).Where(r => r != body).ToArray();
            rigs.Add(new Rig(body, body.sprite!, whole, others));
        }
    }

    /// <summary>Walks (or stands) and now and then plays one of the unit's attack clips.</summary>
    private sealed class Actor : Behaviour
    {
        private static readonly string[] AttackClips = ["Attack", "Shoot", "Skill"];

        public bool walks;
        public float phase;
        private Animator? animator;
        private string[] attacks = [];
        private int next;

        protected override void Start()
        {
            animator = GetComponent<Animator>();
            attacks = animator?.controller?.States.Keys.Where(s => AttackClips.Any(a => s.StartsWith(a, StringComparison.Ordinal))).ToArray() ?? [];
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
