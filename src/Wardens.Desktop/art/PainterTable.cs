/*
 * Maps a sprite key to the method that draws it. Standard is built once from a literal table
 * joined with the ByKey tables of several painter classes, and For searches it by cutting parts
 * off the end of the key until a listed prefix is left. A longer entry therefore overrides a
 * shorter one without any ordering between them: "unit/soldier/4" goes to FlyerPainters, while
 * "unit/soldier/3" falls back to "unit/soldier". To add a picture, list its prefix here or in one
 * of the joined tables. A key listed in two joined tables makes the final ToDictionary throw, so
 * Standard then fails to initialise.
 */
namespace Wardens.Desktop.Art;

/// <summary>
/// Which painter draws a key: the longest listed prefix that matches whole key parts wins
/// ("unit/enemy/12" → "unit/enemy"); anything else gets the labelled generic badge.
/// </summary>
public sealed class PainterTable
{
    /// <summary>
    /// Keys are parts joined by '/', with no slash at either end, because For builds its lookups in
    /// that form. The dictionary's own comparer decides whether case matters; Standard uses an
    /// ordinal one, so "Skill" and "skill" differ.
    /// </summary>
    private readonly IReadOnlyDictionary<string, Action<SpriteCanvas>> byPrefix;

    public PainterTable(IReadOnlyDictionary<string, Action<SpriteCanvas>> byPrefix)
    {
        // The dictionary is kept by reference, not copied, so a caller that changes it afterwards
        // also changes what For finds.
        this.byPrefix = byPrefix;
    }

    /// <summary>Every key family the game draws today.</summary>
    public static PainterTable Standard { get; } = new(new Dictionary<string, Action<SpriteCanvas>>(StringComparer.Ordinal)
    {
        ["fx/shot"] = ShotPainters.Paint,
        ["unit/hero"] = UnitPainters.Hero,
        ["unit/alice"] = UnitPainters.Alice,
        ["unit/soldier"] = UnitPainters.Soldier,
        ["unit/soldier/4"] = FlyerPainters.Paint,
        ["unit/enemy"] = UnitPainters.Enemy,
        ["unit/boss"] = LegendBossPainters.Paint,
        ["unit/worm"] = UnitPainters.Worm,
        ["unit/servant"] = ServantPainter.Paint,
        ["unit/construct"] = ConstructionPainters.Construct,
        ["fx/construct"] = ConstructionPainters.Shot,
        ["scene/flag"] = ConstructionPainters.Flag,
        ["scene/flag/sign"] = ConstructionPainters.Sign,
        ["ui/video"] = ConstructionPainters.Video,
        ["scene/castle"] = CastlePainters.Keep,
        ["scene/ledge"] = CastlePainters.Ledge,
        ["scene/gate"] = CastlePainters.Gate,
        ["scene/banner"] = CastlePainters.Banner,
        ["scene/portal"] = ScenePainters.Portal,
        ["scene/ground"] = PlatformPainters.Meadow,
        ["sky"] = SkyPainters.Sky,
        ["sky/cloud"] = ScenePainters.Cloud,
        ["scene/cloud"] = ScenePainters.Cloud,
        ["scene/cloudbank"] = SkyPainters.Bank,
        ["scene/haze"] = SkyPainters.Haze,
        ["scene/hills"] = ScenePainters.Hills,
        ["Platform"] = PlatformPainters.Platform,
        ["Mountain"] = MountainPainters.Paint,
        ["Rock"] = RockPainters.Paint,
        ["BackScenery"] = BackSceneryPainters.Paint,
        ["FrontScenery"] = FrontSceneryPainters.Paint,
        ["scene/collect"] = CollectPainters.Place,
        ["scene/collect/worker"] = CollectPainters.Worker,
        ["icon/resource"] = IconPainters.Resource,
        ["icon/board"] = IconPainters.Board,
        ["icon/amulet"] = IconPainters.Amulet,
        ["icon/lock"] = IconPainters.Lock,
        ["icon/dot"] = IconPainters.Dot,
        [WindowIcon.Key] = WindowIcon.Paint,
        ["icon/star"] = IconPainters.Star,
        ["icon/heart"] = IconPainters.Heart,
        ["icon/pause"] = IconPainters.Pause,
        ["icon/resume"] = IconPainters.Resume,
        ["icon/skill"] = SkillIconPainter.Paint,
        ["icon/class"] = HeroIconPainters.Class,
        ["Skill"] = HeroIconPainters.Skill,
        ["fx/skill/fire-wall"] = StatusPainters.Flame,
        ["ui/panel"] = UiPainters.Panel,
        ["ui/button"] = UiPainters.Button,
        ["ui/bar/back"] = UiPainters.BarBack,
        ["ui/bar/fill"] = UiPainters.BarFill,
        ["ui/slot"] = UiPainters.Slot,
        ["ui/slot/tutorial"] = TutorialPainters.Frame,
        ["ui/tutorial/hand"] = TutorialPainters.Hand,
        ["ui/tutorial/guide"] = TutorialPainters.Guide,
        ["ui/loading"] = UiPainters.Loading,
        ["ui/white"] = UiPainters.White,
        ["fx/unit/stun"] = StatusPainters.Stun,
        ["fx/unit/flame"] = StatusPainters.Flame,
        ["fx/unit/poison"] = StatusPainters.Poison,
        ["fx/unit/ice"] = StatusPainters.Ice,
        ["fx/unit/slow"] = StatusPainters.Slow,
        ["fx/unit/armor-down"] = StatusPainters.ArmourDown,
        ["fx/unit/glow"] = StatusPainters.Glow,
        ["fx/unit/beam"] = StatusPainters.Beam,
        ["fx/unit/heal"] = StatusPainters.Heal,
        ["fx/unit/wind"] = StatusPainters.Wind,
        ["fx/unit/buff"] = StatusPainters.Buff,
        ["fx/unit/debris"] = StatusPainters.Debris,
        ["fx/skill/fire"] = SkillFxPainters.Fire,
        ["fx/skill/ice"] = SkillFxPainters.Ice,
        ["fx/skill/lightning"] = SkillFxPainters.Lightning,
        ["fx/soft"] = EffectPainters.Particle,
        ["fx/particle"] = EffectPainters.Particle,
        ["fx/spark"] = EffectPainters.Spark,
        ["fx/ring"] = EffectPainters.Ring,
        ["fx/smoke"] = EffectPainters.Smoke,
        ["fx/skill/storm"] = SkillFieldPainters.Storm,
        ["fx/skill/tornado"] = SkillFieldPainters.Tornado,
        ["fx/skill/golem-meteor"] = SkillFieldPainters.GolemMeteor,
        ["unit/golem"] = SkillFieldPainters.Golem,
        ["fx/skill/poison-ball"] = SkillFieldPainters.PoisonBall,
        ["fx/skill/poison-cloud"] = SkillFieldPainters.PoisonCloud,
        ["fx/skill/skull"] = SkillFieldPainters.Skull,
        ["fx/skill/death-wisp"] = SkillFieldPainters.DeathWisp,
        ["fx/skill/banish"] = SkillFieldPainters.Banish,
        ["fx/skill/dark-wisp"] = SkillFieldPainters.DarkWisp,
        ["fx/skill/black-hole"] = SkillFieldPainters.BlackHole,
        ["fx/skill/vacuum"] = SkillFieldPainters.Vacuum,
        ["fx/blade"] = BladePainters.Paint,
        ["item"] = ItemPainters.Paint,
        ["chest"] = ItemPainters.Chest,
        ["fx/chest/beam"] = ItemPainters.Beam,
        ["icon/equip"] = ItemPainters.Marker,
    }.Concat(DefenderPainters.ByKey).Concat(AssassinPainters.ByKey).Concat(KatieGorgonRegasPainters.ByKey).Concat(SummonerPainters.ByKey).Concat(ProtectorPainters.ByKey).Concat(LongShotPainters.ByKey).ToDictionary(StringComparer.Ordinal));

    /// <summary>
    /// Returns the painter without running it. A lookup costs at most one joined string and one
    /// dictionary probe per key part.
    /// </summary>
    public Action<SpriteCanvas> For(SpriteKey key)
    {
        // Counting down from the full key makes the most specific entry win. For "unit/hero/5/15"
        // the full key is tried first, then "unit/hero/5", then "unit/hero", then "unit".
        for (var count = key.Parts.Count; count > 0; count--)
        {
            // Joining whole parts keeps similar names apart: "scene/cloudbank" is never taken for
            // "scene/cloud", as a plain text prefix test would do.
            if (byPrefix.TryGetValue(string.Join('/', key.Parts.Take(count)), out var painter))
                return painter;
        }
        // Reached when no prefix is listed, and also for a key without parts, since the loop then
        // does not run. Callers thus get a painter for an unknown key instead of null or an
        // exception.
        return GenericPainter.Paint;
    }
}
