using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Templates;
using Wardens.Game.Content.Templates.Heroes;
using static Wardens.Game.Content.FigureRigTable;

namespace Wardens.Game.Content;

/// <summary>
/// What heroes and Alice summon onto the field, cut into parts in their painters' 100 × 120 design box (facing right):
/// the elemental monsters are a hunched body with one great fist; the golems (Alice's and MonicaSP's ice golem) are
/// stacked blocks with legs, two fists and a head. They fight as soldiers, so they move as figures do.
/// </summary>
public static class SummonRigTable
{
    private static readonly RigDesign Design = new(100, 120);

    private static IReadOnlyList<RigPart> Monster { get; } =
    [
        Design.Part(Back, new(50, 64), 0, 0, 100, 120),
        Design.Body(HeroTemplates.FigurePivot, 8, 8, 92, 120),
        Design.Part(Arm, new(84, 58), 70, 48, 100, 100),
    ];

    private static IReadOnlyList<RigPart> Golem { get; } =
    [
        Design.Part(BackLeg, new(37, 94), 24, 88, 50, 120),
        Design.Part(FrontLeg, new(63, 94), 50, 88, 76, 120),
        Design.Body(HeroTemplates.FigurePivot, 14, 40, 86, 102),
        Design.Part(BackArm, new(12, 50), -2, 44, 26, 94),
        Design.Part(Arm, new(88, 50), 74, 44, 102, 94),
        Design.Part(Head, new(50, 44), 28, 10, 72, 50),
    ];

    /// <summary>The parts of a summon's picture, or null for a key that is no summon's.</summary>
    public static IReadOnlyList<RigPart>? Parts(string key) => key switch
    {
        DefenderTemplates.FlameMonsterKey or DefenderTemplates.WaterMonsterKey => Monster,
        DefenderTemplates.IceGolemKey or StormSkillTemplates.GolemKey => Golem,
        _ => null,
    };

    /// <summary>A summon's picture with its parts.</summary>
    public static void Register(SpriteCatalog sprites, Sprite whole) => FigureRig.Register(sprites, sprites.Register(whole), Parts(whole.Key) ?? []);
}
