namespace Aquagenesis.Tests.Window;

/// <summary>A table of window tests, skipped or run as <see cref="WindowFactAttribute"/> says.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!AppProcess.HasXvfb && !AppProcess.InCi) Skip = "xvfb-run is not installed; window tests need a virtual display";
    }
}
