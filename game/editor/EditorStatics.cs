namespace Aquagenesis.Editor;

/// <summary>Puts the editor's process-wide statics back as a fresh process has them.</summary>
public static class EditorStatics
{
    public static void Reset()
    {
        MouseButton.ResetStatics();
        PartLooks.ResetStatics();
        CubeC.ResetStatics();
    }
}
