using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Aquagenesis.Bench.FrameLoopBench).Assembly).Run(args);
