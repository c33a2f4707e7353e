using System.Runtime.CompilerServices;

namespace Aquagenesis.Tests;

internal static class GameTestsSetup
{
    // Every harness in this assembly resets the game's statics too.
    [ModuleInitializer]
    internal static void Install() => GameStatics.Install();
}
