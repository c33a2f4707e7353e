namespace Aquagenesis.Platform.Core;

/// <summary>Scenes by index, each built in code. A load destroys every object but those kept across loads.</summary>
public static class SceneManager
{
    private static readonly Dictionary<int, (string name, Action build)> Builders = new();
    private static int? _pending;
    private static int _active = -1;

    /// <summary>Registers the builder of a scene index.</summary>
    public static void Register(int index, string name, Action build) => Builders[index] = (name, build);

    public static bool HasScene(int index) => Builders.ContainsKey(index);

    /// <summary>The registered name of a scene, or "" when the index has none.</summary>
    public static string SceneName(int index) => Builders.TryGetValue(index, out var b) ? b.name : "";

    public static IEnumerable<int> SceneIndices => Builders.Keys.OrderBy(i => i);

    /// <summary>Loads the scene at the end of this frame.</summary>
    public static void LoadScene(int index) => _pending = index;

    public static Scene GetActiveScene()
        => new(_active, Builders.TryGetValue(_active, out var b) ? b.name : "");

    /// <summary>Tears down the current scene and builds <paramref name="index"/> now.</summary>
    public static void LoadSceneNow(int index)
    {
        if (!Builders.TryGetValue(index, out var builder))
        {
            Debug.LogError($"Scene {index} is not built into the game.");
            return;
        }
        _pending = null;
        Runtime.DestroyScene(true);
        _active = index;
        // A builder that throws leaves what it made so far; the frame and the game go on.
        try
        {
            builder.build();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    internal static void PerformPendingLoad()
    {
        if (_pending is { } index) LoadSceneNow(index);
    }

    internal static void ResetState()
    {
        _pending = null;
        _active = -1;
    }
}

/// <summary>The loaded scene's index and name.</summary>
public readonly record struct Scene(int buildIndex, string name);
