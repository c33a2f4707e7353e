/*
 * Climbs from the test binaries' folder to the first one holding Aquagenesis.sln, once, and keeps
 * it for tests that read source.
 */
namespace Aquagenesis.Tests.Conventions;

/// <summary>The repository's folders, found upward from the test binaries.</summary>
internal static class SourceTree
{
    public static string Root { get; } = FindRoot();

    public static string Game => Path.Combine(Root, "game");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Aquagenesis.sln"))) return dir.FullName;
        // Thrown in a static initialiser, so callers see it inside a TypeInitializationException.
        throw new DirectoryNotFoundException("Aquagenesis.sln not found above " + AppContext.BaseDirectory);
    }
}
