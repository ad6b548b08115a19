using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.MainChar.Skills;

/// <summary>A black hole opens in the air over the aim; it pulls on its own timer (see <see cref="BlackHoleAlice"/>).</summary>
public sealed class BlackHole : IMainCharSkillRoutine
{
    public const int Skill = BlackHoleAlice.Skill;
    public const int OpenSound = SoundId.Swell;
    public const float Height = 6f;

    public int ID => Skill;

    public IEnumerator? Release(MainCharSkill alice, int level)
    {
        if (alice.blackhole == null || alice.DoorObject is not { } door) return null;
        alice.Sound(OpenSound);
        alice.World.Instantiate(alice.blackhole, new Vector2(alice.SkillPosX, alice.Door.Y + Height), door);
        return null;
    }
}
