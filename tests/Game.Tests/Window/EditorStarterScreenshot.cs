namespace Aquagenesis.Tests.Window;

/// <summary>One run of the editor scene on a new slot: the starter creature, past the fade-in.</summary>
public sealed class EditorStarterScreenshot : EditorScreenshot
{
    public EditorStarterScreenshot()
        : base(data => Directory.CreateDirectory(data))
    {
    }
}
