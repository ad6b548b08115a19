/*
 * Runs the profile through start-up in a StartupWorld and checks what a new profile contains.
 * RunFor moves the world's time on, so the tests can stop before or after a step: the save is
 * loaded after one second, the configuration is fetched next, and then the gate sets canLoad. Code
 * that uses Global.Instance, SaveData or BrokenGround runs inside World.Enter. The remaining tests
 * call the profile's sound and ground effects directly or compare fresh profiles.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Profile;

public class GlobalTests
{
    [Fact]
    public void A_second_profile_removes_itself_before_any_start_up_step_and_the_first_stays_in_charge()
    {
        var w = new StartupWorld();
        w.FakeConfig.GoOnline("true", "1.0");
        // A marker on the first profile: it has to survive the arrival of the second and the load
        // that follows, which finds no save.
        w.Profile.IDCampaign = 12;
        w.RunFor(0.1f);

        // Kept outside the scene callback so that the object can still be examined after it has
        // removed itself.
        Global? second = null;
        w.World.LoadScene(world =>
        {
            var obj = world.CreateObject("Global");
            second = obj.AddComponent<Global>();
            second.rj = obj.AddComponent<ReadJson>();
        });
        // Counted before the one-second wait is over. The single fetch expected below belongs to
        // the first profile; a second one would mean the duplicate went through start-up too.
        var fetches = w.FakeConfig.Fetches;
        w.RunFor(4);

        using var _ = w.World.Enter();
        Assert.Same(w.Profile, Global.Instance);
        Assert.True(World.Exists(w.Profile));
        Assert.False(World.Exists(second));
        Assert.Equal(12, w.Profile.IDCampaign);
        // The duplicate had a reader of its own, and a null lastLoad shows that it never loaded
        // anything.
        Assert.Null(second!.rj!.lastLoad);
        Assert.True(w.Gate.canLoad);
        Assert.Equal(fetches + 1, w.FakeConfig.Fetches);
    }

    [Fact]
    public void Start_up_loads_the_save_after_one_second_then_waits_for_the_gate()
    {
        var platform = new TestPlatform();
        var saved = new Global { IDCampaign = 42, saveName = "Kept" };
        platform.SaveFile.Save(saved);
        var w = new StartupWorld(platform);
        w.FakeConfig.GoOnline("true", "1.0");

        // Stops just short of the one-second mark; the next 0.1 seconds bring the total to 1.05,
        // past the load and the start of the fetch but before the gate opens.
        w.RunFor(0.95f);
        Assert.Equal(0, w.Profile.IDCampaign);
        Assert.Equal(0, w.FakeConfig.Fetches);

        w.RunFor(0.1f);
        Assert.Equal(42, w.Profile.IDCampaign);
        Assert.Equal("Kept", w.Profile.saveName);
        Assert.Equal(1, w.FakeConfig.Fetches);
        Assert.False(w.Gate.canLoad);

        w.RunFor(1);
        Assert.True(w.Gate.canLoad);
    }

    [Fact]
    public void Without_a_save_start_up_keeps_the_new_profile_and_reaches_the_gate()
    {
        var w = new StartupWorld();
        w.FakeConfig.GoOnline("true", "1.0");
        var fresh = ProfileChecks.Snapshot(new Global());

        // Long enough for the one-second wait, the load and the answer to the fetch.
        w.RunFor(2.2f);

        Assert.Equal(fresh, ProfileChecks.Snapshot(w.Profile));
        Assert.False(w.Profile.newDay);
        Assert.True(w.Gate.canLoad);
    }

    [Fact]
    public void A_damaged_save_still_lets_start_up_reach_the_gate()
    {
        var platform = new TestPlatform { Storage = new MemoryStorage { Text = "%%%" } };
        var w = new StartupWorld(platform);
        w.FakeConfig.GoOnline("true", "1.0");

        w.RunFor(2.2f);

        Assert.True(w.Gate.canLoad);
        // Confirms that the damaged text was really tried and refused, so the open gate is not the
        // result of a skipped load.
        Assert.Equal(LoadStatus.Undecodable, w.Profile.rj!.lastLoad!.Status);
    }

    [Fact]
    public void Loading_on_a_new_day_raises_the_flag_and_saving_moves_the_time_stamp()
    {
        var platform = new TestPlatform();
        // The save is made at 20:00 and the start comes at 09:30 the next day. Only 13.5 hours lie
        // between them, so the flag has to follow the calendar date and not a full 24 hours.
        platform.Clock.Now = new DateTime(2027, 5, 9, 20, 0, 0);
        platform.SaveFile.Save(new Global());
        platform.Clock.Now = new DateTime(2027, 5, 10, 9, 30, 0);
        var w = new StartupWorld(platform);

        w.RunFor(1.1f);
        Assert.True(w.Profile.newDay);

        using var _ = w.World.Enter();
        w.Profile.wj!.SaveData();
        // The stamp puts the month first and uses a 24-hour clock, so 10 May reads 05/10.
        Assert.Equal("05/10/2027 - 09:30", w.Profile.wj.lastLoginDay);
        Assert.Equal(w.Profile.wj.lastData!.loginDay, w.Profile.wj.lastLoginDay);
        // Text encrypted by the writer has to be readable by the reader, or no save would survive
        // a restart.
        Assert.StartsWith("{\"saveName\"", w.Profile.rj!.Decrypt(w.Profile.wj.Encrypt("{\"saveName\":1}")));
    }

    [Fact]
    public void Broken_ground_yields_exactly_three_pieces_at_one_place()
    {
        var w = new StartupWorld();
        var piece = new GameObject("Rock");
        // Index 1 picks the second entry, so "Rock" pieces, and no "Dust", show that the index is
        // used as it stands.
        w.Profile.listMaterialBroken = [new GameObject("Dust"), piece];

        using (w.World.Enter()) w.Profile.BrokenGround(1, new Vector2(3, -2));
        w.RunFor(0.02f);

        var pieces = w.World.Roots.Where(o => o.Name.StartsWith("Rock")).ToList();
        Assert.Equal(3, pieces.Count);
        Assert.All(pieces, p => Assert.Equal(new Vector2(3, -2), p.Position));
        // Index 5 lies past the end of the two-entry list: the call must neither throw nor add a
        // piece of either kind, so the count stays at three.
        using (w.World.Enter()) w.Profile.BrokenGround(5, Vector2.Zero);
        Assert.Equal(3, w.World.Roots.Count(o => o.Name.StartsWith("Rock") || o.Name.StartsWith("Dust")));
    }

    /// <summary>
    /// The clips are 10, 11 and 12, so index 2 plays 12. Index 3 is one past the end and -1 is
    /// below the start; both have to stay silent without throwing.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 12 })]
    [InlineData(0, new[] { 10 })]
    [InlineData(3, new int[0])]
    [InlineData(-1, new int[0])]
    public void Sound_plays_the_clip_of_its_index_once(int index, int[] played)
    {
        var w = new StartupWorld();
        w.Profile.listAudio = [10, 11, 12];
        // Empties the queue first, so that sounds from setting up the world are not counted.
        w.World.Audio.Drain();

        w.Profile.Sound(index);

        Assert.Equal(played, w.World.Audio.Drain().Select(s => s.Clip));
    }

    [Fact]
    public void A_new_profile_is_what_the_first_campaigns_expect()
    {
        var g = new Global();

        ProfileChecks.AssertIndexable(g);
        Assert.All(g.listItemInventory, v => Assert.Equal(-1, v));
        Assert.All(g.listBuilt, v => Assert.Equal(-1, v));
        Assert.All(g.listEnemyAmulet, v => Assert.Equal(-1, v));
        Assert.All(g.listTutorialUnlock, Assert.False);
        Assert.Equal(0, g.IDCampaign + g.level + g.exp + g.difficult + g.countKilledBoss + g.countKilledLegendBoss);
        // The first purchase adds a second archer, the second one the first melee troop.
        Assert.Equal(1, g.totalTroop);
        // Thirty slots with one archer in the first, in agreement with the troop total above.
        Assert.Equal([1, .. Enumerable.Repeat(0, 29)], g.listIDRangeTroop);
        // The first lesson recruits an archer (30) before the first battle, the second lesson the first melee
        // troop (60) with the first win's ten jewels; a third recruit (90) is left for later.
        Assert.InRange(g.listResource[ResourceKind.Jewels], 30 + 60 - 10, 30 + 60 + 90 - 10 - 1);
        // Fire Wall learnt; the first skill of every other group can be learnt.
        Assert.Equal([1, 0, 0, 0, 0, 0], Enumerable.Range(0, 6).Select(group => g.listUpgradeSkill[group * 3]));
        // The 18 skills form six groups of three. Indexes divisible by 3 start a group and were
        // checked above; the other two of each group, such as 1 and 2, begin at -1.
        Assert.All(Enumerable.Range(0, 18).Where(s => s % 3 != 0), s => Assert.Equal(-1, g.listUpgradeSkill[s]));
        Assert.Equal(0, g.listUpgradeTroop[0]);
        Assert.Equal(0, g.listUpgradeTroop[7]);
    }

    [Fact]
    public void Every_new_profile_has_arrays_of_its_own()
    {
        var a = new Global();
        var b = new Global();
        // Changes one profile and looks at the other: default arrays shared between profiles would
        // carry 99999 over to b.
        a.listResource[ResourceKind.Gold] = 99999;
        a.listIDRangeTroop[3] = 7;
        Assert.NotEqual(a.listResource[ResourceKind.Gold], b.listResource[ResourceKind.Gold]);
        Assert.Equal(0, b.listIDRangeTroop[3]);
    }
}
