using System.Runtime.CompilerServices;
using Wardens.Engine;
using Wardens.Game.Flow;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Flow;

/// <summary>Battle after battle, as the autopilot plays them: whatever a battle makes is gone once it ends.</summary>
public class LongRunTests
{
    private const int Battles = 5;
    private const float BattleLimit = 600;
    // At home long enough for what outlives the last hit on a timer (debris, sparks, shots in flight) to run out.
    private const float Settle = 10;
    // Objects are sampled every few frames: a shot or a piece of debris lives far longer than that.
    private const int SampleEvery = 10;

    [Fact]
    public void After_every_battle_the_world_holds_what_it_held_after_the_first()
    {
        var h = new GameHarness().Home();
        // A building site that opens with a campaign stays for good: none opens here, so what stays is what battles leave.
        h.Gm.buildConstruct!.unlockNewFlag = [];
        // An aid servant waits at home until the next battle clears it: none is sent here.
        h.Gm.aid!.servantTemplate = null;
        // No shopping, so the squad and the home screen stay as they were.
        var pilot = Autopilot.Install(h.World, 0, shop: false);
        PlayAndSettle(h, pilot, 1);
        var first = h.World.Census();
        for (var b = 2; b <= Battles; b++)
        {
            PlayAndSettle(h, pilot, b);
            Assert.Equal(first, h.World.Census());
        }
    }

    [Fact]
    public void Nothing_a_battle_made_is_kept_alive_once_the_next_one_has_ended()
    {
        var h = new GameHarness().Home();
        var pilot = Autopilot.Install(h.World, 0, shop: true);
        var seen = new Dictionary<long, WeakReference<GameObject>>();
        for (var b = 1; b < Battles; b++)
        {
            var frames = 0;
            PlayAndSettle(h, pilot, b, () => { if (++frames % SampleEvery == 0) Sample(h.World, seen); });
        }
        PlayAndSettle(h, pilot, Battles);

        Assert.NotEmpty(seen);
        Assert.Equal([], RemovedButAlive(seen));
    }

    /// <summary>Plays battle number b to its end, then waits at home; the sound queue is drained as a front end would.</summary>
    private static void PlayAndSettle(GameHarness h, Autopilot pilot, int b, Action? eachFrame = null)
    {
        pilot.battles = b;
        Assert.True(h.RunUntil(() => { eachFrame?.Invoke(); return pilot.Done; }, BattleLimit), $"battle {b} did not end");
        h.RunFor(Settle);
        h.World.Audio.Drain();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Sample(World world, Dictionary<long, WeakReference<GameObject>> seen)
    {
        foreach (var root in world.Roots)
            foreach (var o in root.SelfAndDescendants()) seen.TryAdd(o.Id, new WeakReference<GameObject>(o));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<string> RemovedButAlive(Dictionary<long, WeakReference<GameObject>> seen)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var kept = new List<string>();
        foreach (var w in seen.Values)
            if (w.TryGetTarget(out var o) && o.IsRemoved) kept.Add(o.Name);
        return kept.GroupBy(n => n).Select(g => $"{g.Key} x{g.Count()}").ToList();
    }
}
