/*
 * Release turns the level into whole seconds and hands back Bless as steps, which keep the guard
 * object active from the first sound to the last.
 */
using System.Collections;
using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.MainChar.Skills;

/// <summary>An angel guards the castle for the blessing's length and gives back one shield point every full four seconds.</summary>
public sealed class AngelBlessing : IMainCharSkillRoutine
{
    public const int Skill = 8;
    public const int BlessingSound = SoundId.ShieldHit;
    public const int SecondsPerPoint = 4;
    public const float Farewell = 1f;

    public int ID => Skill;

    public IEnumerator? Release(MainCharSkill alice, int level) => Bless(alice, MainCharSkillLevels.WholeAt(Skill, level));

    private static IEnumerator Bless(MainCharSkill alice, int seconds)
    {
        alice.Sound(BlessingSound);
        alice.AngelGuard?.SetActive(true);
        // Whole-number division drops the remainder: 10 seconds give two points, at 4 and 8
        // seconds, and the guard leaves at 9, after the farewell wait.
        for (var i = 0; i < seconds / SecondsPerPoint; i++)
        {
            yield return Wait.Seconds(SecondsPerPoint);
            alice.HealCastle();
        }
        yield return Wait.Seconds(Farewell);
        alice.Sound(BlessingSound);
        alice.AngelGuard?.SetActive(false);
    }
}
