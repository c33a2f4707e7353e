/*
 * Runs the stage stress curve when its flag is given, otherwise the benchmark switcher.
 */
using Aquagenesis.Bench.Water;
using BenchmarkDotNet.Running;

if (args.Contains(StageStressCurve.Flag)) StageStressCurve.Run(args.Contains(StageStressCurve.HeadlessFlag));
else BenchmarkSwitcher.FromAssembly(typeof(Aquagenesis.Bench.FrameLoopBench).Assembly).Run(args);
