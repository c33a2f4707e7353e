using Aquagenesis.Water;

namespace Aquagenesis.Runner;

/// <summary>Names of the runner scene's objects that its components look up.</summary>
public static class RunnerNames
{
    public const string TextScore = "TextScore";

    /// <summary>The run-end panel.</summary>
    public const string Score = "Score";

    /// <summary>The generator's pooled copy of its working copy: the chaser.</summary>
    public const string Chaser = WaterNames.GeneratorCopy + "(Clone)";
}
