using Wardens.Bench;

// Runs every scenario, or only those named on the command line (`--list` shows the names).
// A scenario is one class implementing IBenchScenario, added to this list.
return BenchRunner.Run(args, Console.Out, [new PhysicsLoad(), new CopyLoad(), new BattleLoad(), new MemoryLoad(), new RigLoad()]);
