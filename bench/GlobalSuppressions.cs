using System.Diagnostics.CodeAnalysis;

[assembly: SuppressMessage("Design", "CA1001:Types that own disposable fields should be disposable", Scope = "module",
    Justification = "A benchmark's harness is disposed in its [GlobalCleanup], which is how the benchmark runner ends a run.")]
[assembly: SuppressMessage("Performance", "CA1822:Mark members as static", Scope = "module",
    Justification = "The benchmark runner measures instance methods.")]
[assembly: SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Scope = "module",
    Justification = "[Params] fields are public for the runner, and the benchmarks' components carry public fields as the game's do.")]
