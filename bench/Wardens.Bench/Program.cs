using Wardens.Bench;

// Runs every scenario, or only those named on the command line (`--list` shows the names).
return BenchRunner.Run(args, Console.Out, [new PhysicsLoad()]);
