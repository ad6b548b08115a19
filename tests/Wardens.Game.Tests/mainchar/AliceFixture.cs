using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.MainChar;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.MainChar;

/// <summary>The real game at a battle's start, once Alice's skill check has opened casting.</summary>
internal static class AliceFixture
{
    public static GameHarness InBattle(Action<Global>? setUp = null)
    {
        var h = new GameHarness(setUp: setUp).Home();
        h.RunFor(2.1f);
        h.Click("HomePanel/ButtonStart");
        Assert.True(h.RunUntil(() => Cm(h).canUseSkill, 5), "the skill check never opened casting");
        return h;
    }

    public static CharManagerInBattle Cm(GameHarness h) => h.Gm.charManager!;

    public static Character Alice(GameHarness h) => Cm(h).mainChar!;

    public static List<int> Sounds(GameHarness h) => h.World.Audio.Drain().Select(s => s.Clip).ToList();

    public static bool FireWallOnField(GameHarness h) => h.World.FindByName("FireWall(Clone)") != null;
}
