using System.Collections;

namespace Wardens.Game.MainChar.Skills;

/// <summary>
/// What one of Alice's skills does when her cast clip releases it. A skill that is over at once returns
/// null; one that goes on (rains, walls that stand a while) returns its steps, run on her unit.
/// </summary>
public interface IMainCharSkillRoutine
{
    int ID { get; }

    IEnumerator? Release(MainCharSkill alice, int level);
}
