/*
 * Shows whether memory keeps growing over a long run of battles. Run gives the session a temporary
 * profile folder, and Measure steps one world under the autopilot, pausing at the checkpoints to
 * print memory and object counts. The world is kept throughout, so whatever one battle leaves
 * behind is still there in later rows. A last line compares the final checkpoint with the one
 * after 20 battles.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game;
using Wardens.Game.Flow;
using Wardens.Game.Platform;

namespace Wardens.Bench;

/// <summary>
/// Battles one after another as the headless autoplay plays them, with the memory the process holds
/// after some of them: the managed heap after a full collection, and the working set.
/// </summary>
public sealed class MemoryLoad : IBenchScenario
{
    private const float FrameDt = 1f / 60f;
    private const ulong Seed = 2;
    private const double Megabyte = 1024 * 1024;
    /// <summary>
    /// Must ascend, because the world only moves forward. The last entry is also the number of
    /// battles asked of the autopilot, and without the 20 the closing comparison is not printed.
    /// </summary>
    private static readonly int[] Checkpoints = [1, 20, 100, 250, 500];

    public string Name => "MemoryLoad";
    public string Description => $"{Checkpoints[^1]} autoplay battles (seed {Seed}); managed heap after a full GC and working set after some of them";

    public void Run(TextWriter output)
    {
        var data = Directory.CreateTempSubdirectory("wardens-bench-").FullName;
        try
        {
            Measure(data, output);
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    private static void Measure(string dataDir, TextWriter output)
    {
        var world = GameBoot.CreateWorld(Seed, w => PlatformServices.CreateDefault(new PlatformOptions(dataDir), w.Post));
        world.UI.ScreenSize = new Vector2(1280, 720);
        var pilot = Autopilot.Install(world, Checkpoints[^1], shop: true);
        output.WriteLine($"{"battles",8}{"campaign",10}{"heap MB",10}{"working set MB",16}{"objects",9}{"renderers",11}{"colliders",11}");
        (double Heap, double WorkingSet)? atTwenty = null, last = null;
        foreach (var checkpoint in Checkpoints)
        {
            while (pilot.played < checkpoint) world.Step(FrameDt);
            // The forced collection leaves mostly live objects in the figure, and it comes before
            // the working set is read.
            var heap = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
            var workingSet = Environment.WorkingSet / Megabyte;
            var census = world.Census();
            output.WriteLine($"{checkpoint,8}{pilot.reports[^1].Campaign,10}{heap,10:F1}{workingSet,16:F1}{census.Objects,9}{census.Renderers,11}{census.Colliders,11}");
            if (checkpoint == 20) atTwenty = (heap, workingSet);
            last = (heap, workingSet);
        }
        if (atTwenty is { } a && last is { } z)
            output.WriteLine($"after {Checkpoints[^1]} vs after 20: heap {Change(a.Heap, z.Heap)}, working set {Change(a.WorkingSet, z.WorkingSet)}");
    }

    /// <summary>
    /// The format has one section for gains and one for losses: 100 to 112 gives +12.0%, 100 to 95
    /// gives -5.0%.
    /// </summary>
    private static string Change(double from, double to) => $"{(to - from) / from:+0.0%;-0.0%}";
}
