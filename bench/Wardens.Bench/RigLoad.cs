using System.Numerics;
using Wardens.Engine;
using Wardens.Game;
using Wardens.Game.Flow;
using Wardens.Game.Platform;
using Wardens.Game.Profile;

namespace Wardens.Bench;

/// <summary>
/// Many animated rigs at once: copies of every enemy and every unit of the squad, soldiers and constructions,
/// stripped to their pictures and animators, walking and now and then switching to another of their clips,
/// at the home screen. The rows with rigs less the row without is what animating them costs.
/// </summary>
public sealed class RigLoad : IBenchScenario
{
    private const float FrameDt = 1f / 60f;
    private const int Warmup = 300, Timed = 1500;
    private const int HomeWithin = 36_000;
    /// <summary>Frames between one rig's switches of clip.</summary>
    private const int SwitchEvery = 78;
    private static readonly int[] Counts = [0, 180, 360];

    public string Name => "RigLoad";
    public string Description => "copies of every unit's rig, animated at the home screen; median cost per 1/60 s frame";

    public void Run(TextWriter output)
    {
        output.WriteLine($"{"rigs",-8}{"parts",8}{"frame ms",10}{"B/frame",10}");
        foreach (var count in Counts)
        {
            var data = Directory.CreateTempSubdirectory("wardens-bench-").FullName;
            try
            {
                var world = Home(data);
                var (rigs, parts) = Crowd(world, count);
                var frame = 0;
                var cost = FrameTimer.Measure(() => world.Step(FrameDt), Warmup, Timed, prepare: () => Switch(rigs, frame++));
                output.WriteLine($"{count,-8}{parts,8}{cost.MedianMs,10:F3}{cost.BytesPerFrame,10:F0}");
            }
            finally
            {
                Directory.Delete(data, true);
            }
        }
    }

    private static World Home(string dataDir)
    {
        var world = GameBoot.CreateWorld(5, w => PlatformServices.CreateDefault(new PlatformOptions(dataDir), w.Post));
        using var _ = world.Enter();
        // Past the tutorial, so the home screen is idle.
        world.Services.Get<Global>().IDCampaign = 30;
        for (var frames = 0; world.Services.Find<GameManager>() is not { canChoose: true }; frames++)
            if (frames < HomeWithin) world.Step(FrameDt);
            else throw new InvalidOperationException($"The home screen did not come up within {HomeWithin} frames.");
        return world;
    }

    /// <summary>Copies the units with animators in turn until there are count of them, walking; also the objects they hold.</summary>
    private static (List<(Animator Animator, string[] States)> Rigs, int Parts) Crowd(World world, int count)
    {
        using var _ = world.Enter();
        var global = world.FindComponents<Global>().First();
        var units = global.listEnemy.Concat(global.listCharacter).OfType<GameObject>().Where(u => u.GetComponent<Animator>() != null).ToArray();
        var root = world.CreateObject("Rigs");
        var rigs = new List<(Animator, string[])>();
        for (var i = 0; i < count; i++)
        {
            var unit = world.Instantiate(units[i % units.Length], new Vector2(i % 30 * 0.5f, i / 30 * 0.5f), root);
            foreach (var part in unit.SelfAndDescendants().ToList())
                foreach (var c in part.Components.Where(c => c is not (Renderer or Animator or Animation)).ToList())
                    world.DestroyComponent(c);
            var animator = unit.GetComponent<Animator>()!;
            animator.SetInteger("Speed", 1);
            rigs.Add((animator, animator.controller?.States.Keys.ToArray() ?? []));
        }
        return (rigs, root.SelfAndDescendants().Count() - 1);
    }

    /// <summary>Each rig in turn, once every so many frames, plays the next of its animator's states from the start.</summary>
    private static void Switch(List<(Animator Animator, string[] States)> rigs, int frame)
    {
        for (var i = frame % SwitchEvery; i < rigs.Count; i += SwitchEvery)
            if (rigs[i].States is { Length: > 0 } states)
                rigs[i].Animator.Play(states[frame / SwitchEvery % states.Length]);
    }
}
