using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Aquagenesis.Bench.DrawBench).Assembly).Run(args);
