using System.Collections.Frozen;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.MainChar.Skills;

/// <summary>
/// From skill ID to what the skill does. Only skills listed here can be cast: a skill without its routine
/// is neither spun onto a button nor unlocked on the bar, so the player is never offered a spell that
/// does nothing.
/// </summary>
public static class MainCharSkillRoutines
{
    private static readonly FrozenDictionary<int, IMainCharSkillRoutine> ByID = new IMainCharSkillRoutine[]
    {
        new FireWall(),
        new FranticFlame(),
        new FlameMeteorite(),
        new IceStrike(),
        new Frostbite(),
        new FrozenWall(),
        new LightningRain(),
        new SpreadLightning(),
        new AngelBlessing(),
        new FastStorm(),
        new AerialTornado(),
        new GolemMeteorite(),
        new PoisonBall(),
        new PoisonField(),
        new SpreadingDead(),
        new Banish(),
        new BlackHole(),
        new Vacuum(),
    }.ToFrozenDictionary(r => r.ID);

    public static bool IsBuilt(int id) => ByID.ContainsKey(id);

    public static IMainCharSkillRoutine? For(int id) => MainCharSkillCatalogue.IsSkill(id) ? ByID.GetValueOrDefault(id) : null;
}
