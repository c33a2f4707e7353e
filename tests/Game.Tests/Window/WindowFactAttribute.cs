namespace Aquagenesis.Tests.Window;

/// <summary>
/// A test that runs the real game in a window under Xvfb. Skipped with a reason where xvfb-run is missing,
/// except in CI (CI=true), where it runs and fails, so a broken setup cannot pass unseen.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!AppProcess.HasXvfb && !AppProcess.InCi) Skip = "xvfb-run is not installed; window tests need a virtual display";
    }
}
