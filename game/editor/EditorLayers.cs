namespace Aquagenesis.Editor;

/// <summary>
/// Object layers of the editor. The body is what attachment rays look for; placed parts block a held part's
/// ray, so a part cannot attach through another. The handles' look layers 8 and 9 are in neither mask.
/// </summary>
public static class EditorLayers
{
    public const int Body = 10;
    public const int Part = 12;

    public const int BodyMask = 1 << Body;
    public const int BlockMask = 1 << Part;
}
