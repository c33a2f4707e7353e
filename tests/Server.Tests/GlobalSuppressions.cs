using System.Diagnostics.CodeAnalysis;

[assembly: SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Scope = "module",
    Justification = "The tests' components carry public fields as the game's do.")]
