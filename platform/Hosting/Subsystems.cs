using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Sounds;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Platform.Hosting;

/// <summary>
/// Hooks the runtime's subsystems into the frame loop: input and widgets at the start of each frame, the 2D
/// physics in each physics step, and their resets. The hosts (the window, the test harness) call it once
/// before the first frame; calling it again changes nothing.
/// </summary>
public static class Subsystems
{
    public static void Install()
    {
        UiSystem.Install();
        Physics2D.Install();
        AudioListener.Install();
    }
}
