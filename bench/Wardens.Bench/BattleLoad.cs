using System.Numerics;
using Wardens.Engine;
using Wardens.Game;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.MainChar;
using Wardens.Game.Platform;
using Wardens.Game.Profile;

namespace Wardens.Bench;

/// <summary>
/// The real game in battle at campaign 70: the wave's kinds kept at a steady crowd on the field, with
/// every amulet effect on; with no defenders, with a full squad of 30 archers, with the six bombers
/// and marksmen at level 6 in front of 24 archers, and with Alice releasing every skill she has the
/// moment its cooldown is over, aimed at the densest group.
/// </summary>
public sealed class BattleLoad : IBenchScenario
{
    private const float FrameDt = 1f / 60f;
    private const int Warmup = 600, Timed = 1500;
    private const int Campaign = 70;
    private const int SkillHeroLevel = 6;

    /// <summary>Tom, Scott, Gudin, Leah, Carter and Chloe.</summary>
    private static readonly int[] SkillHeroes = [8, 14, 18, 21, 17, 12];

    public string Name => "BattleLoad";
    public string Description => "campaign-70 battle, all amulet effects; median cost per 1/60 s frame at time scale 1.5";

    public void Run(TextWriter output)
    {
        output.WriteLine($"{"load",-34}{"enemies",8}{"squad",7}{"frame ms",10}{"B/frame",10}");
        foreach (var (crowd, archers, heroes, casting) in new[] { (100, 0, false, false), (150, 0, false, false), (100, 30, false, false), (100, 30, true, false), (100, 0, false, true) })
        {
            using var data = new TempData();
            var (world, gm) = Battle(data.Path, archers, heroes ? SkillHeroes : []);
            var topUp = world.CreateObject("TopUp").AddComponent(new Crowd { gm = gm, target = crowd, kinds = gm.wave.listEnemyThisWave.Distinct().ToArray() });
            if (casting) world.CreateObject("Caster").AddComponent(new Caster { gm = gm });
            var cost = FrameTimer.Measure(() => world.Step(FrameDt), Warmup, Timed);
            var label = casting ? "campaign-70 wave, Alice casting all" : archers == 0 ? "campaign-70 wave, no defenders" : heroes ? "campaign-70 vs 6 skill+24 archers" : "campaign-70 wave vs 30 archers";
            output.WriteLine($"{label,-34}{gm.portal.ChildCount,8}{gm.rangeGroup.ChildCount,7}{cost.MedianMs,10:F3}{cost.BytesPerFrame,10:F0}");
            GC.KeepAlive(topUp);
        }
    }

    /// <summary>A world at home with the campaign set, the squad placed (the heroes at level 6 after the first archer, archers after them), all amulets on, and the battle started.</summary>
    private static (World, GameManager) Battle(string dataDir, int squad, int[] heroes)
    {
        var world = GameBoot.CreateWorld(7, w => PlatformServices.CreateDefault(new PlatformOptions(dataDir), w.Post));
        var global = world.Services.Get<Global>();
        using var _ = world.Enter();
        global.IDCampaign = Campaign;
        global.CastleHP = 1_000_000;
        Array.Fill(global.listUpgradeSkill, 1);
        while (world.Services.Find<GameManager>() is not { canChoose: true } || world.Services.Get<GameManager>().wave.listEnemyThisWave.Count == 0)
            world.Step(FrameDt);
        var gm = world.Services.Get<GameManager>();
        // The new profile's first slot already holds an archer; the heroes take the slots after it.
        var first = gm.totalRangeTroop;
        for (var slot = first; slot < squad; slot++)
        {
            var id = slot - first < heroes.Length ? heroes[slot - first] : 1;
            global.listIDRangeTroop[slot] = id;
            global.listLevelRangeTroop[slot] = id == 1 ? 0 : SkillHeroLevel;
            gm.upgradeBoard!.LoadNewRangeTroop(id, slot, false);
        }
        foreach (var kind in AmuletTable.Kinds) kind.Effect.Apply(gm, gm.wave, 1);
        gm.ButtonStartBattle();
        return (world, gm);
    }

    /// <summary>Keeps the crowd on the field: a fallen or removed enemy is replaced at a random place.</summary>
    private sealed class Crowd : Behaviour
    {
        public GameManager gm = null!;
        public int target;
        public int[] kinds = [];

        protected override void Update()
        {
            for (var alive = gm.portal.ChildCount; alive < target && kinds.Length > 0; alive++)
            {
                var unit = gm.LoadEnemy(kinds[World.Random.IntBelow(0, kinds.Length)]);
                if (unit != null) unit.Position += new Vector2(-World.Random.Float(0, 20), 0);
            }
        }
    }

    /// <summary>Alice's cast clip releasing each of her skills again as soon as its cooldown allows, wherever the enemies crowd most.</summary>
    private sealed class Caster : Behaviour
    {
        public GameManager gm = null!;
        private readonly double[] ready = new double[MainCharSkillCatalogue.Skills];

        protected override void Update()
        {
            if (gm.charManager is not { mainCharSkill: { } alice } cm) return;
            for (var id = 0; id < ready.Length; id++)
            {
                if (ready[id] > World.Time.Time) continue;
                ready[id] = World.Time.Time + MainCharSkillCosts.CooldownSeconds[id];
                var xs = gm.portal.Children.Select(e => e.Position.X).ToList();
                cm.skillPosX = AimPicker.DensestX(xs) ?? gm.posDoor.Position.X;
                var button = id / MainCharSkillCatalogue.SkillsPerGroup;
                cm.listIDUsingSkill[button] = id;
                cm.chosenSkill = button;
                alice.ActiveSkill();
            }
        }
    }

    private sealed class TempData : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("wardens-bench-").FullName;
        public void Dispose() => Directory.Delete(Path, true);
    }
}
