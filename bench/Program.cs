using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Aquagenesis.Bench.Raycast3DBench).Assembly).Run(args);
