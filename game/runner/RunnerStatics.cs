namespace Aquagenesis.Runner;

/// <summary>Puts the runner's process-wide statics back as a fresh process has them.</summary>
public static class RunnerStatics
{
    public static void Reset()
    {
        BotRunner.ResetState();
        Pregrada.ResetState();
        DisableBalki.ResetState();
        MoveRunner.ResetState();
    }
}
