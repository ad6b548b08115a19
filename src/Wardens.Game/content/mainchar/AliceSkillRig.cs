using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Content.Templates;
using Wardens.Game.Content.Templates.Heroes;
using Wardens.Game.Heroes;
using Wardens.Game.MainChar;

namespace Wardens.Game.Content.MainChar;

/// <summary>
/// What makes Alice a caster: her five cast clips (the staff raised, the spell released at the top of the
/// swing, the cast over just before the clip ends), the glow she wears while casting, her spell component
/// and the skills' templates.
/// </summary>
public static class AliceSkillRig
{
    public const float CastLength = 0.9f;
    public const float ReleaseTime = 0.4f;
    public const float FinishTime = 0.85f;
    public const string GlowChild = "SkillGlow";
    public const string GlowKey = "fx/unit/glow/skill";
    public static readonly Vector2 GlowSize = new(2.4f, 2.8f);
    public static readonly Color GlowTint = new(1f, 0.8f, 0.45f, 0.8f);
    /// <summary>How far the staff swings in each clip: each clip looks its own.</summary>
    private static readonly float[] Swing = [0, 45f, 30f, 20f, 55f, 35f];

    private const string BodyPath = HeroTemplates.RenderChild + "/" + HeroTemplates.BodyChild;

    public static void RegisterSprites(SpriteCatalog s) => s.Register(new Sprite(GlowKey, GlowSize, new Vector2(0.5f, 0.1f)));

    public static void Equip(World world, GameObject alice)
    {
        if (alice.GetComponent<Animator>()?.controller is { } rig) AddCastClips(rig);
        var c = alice.GetComponent<Character>()!;
        c.effectSkill = Glow(world, alice);
        var skill = alice.AddComponent<MainCharSkill>();
        skill.posShoot = alice.GetComponent<MagePlayerAttack>()?.posShoot;
        skill.fireWall = MainCharSkillTemplates.FireWall(world);
        FireSkillTemplates.Equip(world, skill);
        IceSkillTemplates.Equip(world, skill);
        LightningSkillTemplates.Equip(world, skill);
        StormSkillTemplates.Equip(world, skill);
        PoisonSkillTemplates.Equip(world, skill);
        DarknessSkillTemplates.Equip(world, skill);
    }

    /// <summary>Clips "Skill1" to "Skill5"; while one plays her shots wait, so only a stun, a fall or the battle's end cuts it.</summary>
    private static void AddCastClips(AnimatorController rig)
    {
        foreach (var t in rig.Transitions.Where(t => t.From == null && t.To != Character.StunTrigger && t.To != Character.InjureTrigger))
            t.When(ConditionKind.IsFalse, CharManagerInBattle.CastingBool);
        for (var clip = MainCharSkillCatalogue.FirstClip; clip <= MainCharSkillCatalogue.LastClip; clip++)
        {
            var name = MainCharSkillCatalogue.CastTriggerPrefix + clip;
            var swing = Swing[clip];
            rig.State(name, RigClips.Clip(name, CastLength, false, [],
                    (BodyPath, "rotation", [new(0, 0), new(ReleaseTime, swing), new(CastLength, 0)]),
                    (BodyPath, "scale.y", [new(0, 1f), new(ReleaseTime, 1.08f), new(CastLength, 1f)]))
                .On(ReleaseTime, nameof(MainCharSkill.ActiveSkill))
                .On(FinishTime, nameof(MainCharSkill.FinishSkill)));
            RigClips.Returns(rig, name);
        }
    }

    private static GameObject Glow(World world, GameObject alice)
    {
        var glow = alice.AddChild(GlowChild);
        var sr = glow.AddComponent<SpriteRenderer>();
        sr.sprite = world.Sprites.Find(GlowKey);
        sr.color = GlowTint;
        sr.sortingLayerName = SortingLayerNames.Effect;
        glow.SetActive(false);
        return glow;
    }
}
