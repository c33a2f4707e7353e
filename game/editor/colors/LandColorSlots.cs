namespace Aquagenesis.Editor.Colors;

/// <summary>The colour slots of the land editor that its slot buttons choose and its hub reads.</summary>
public static class LandColorSlots
{
    /// <summary>The land body's colour slot the picker edits.</summary>
    public static int colorNum;

    /// <summary>The chosen land part's colour slot the picker edits.</summary>
    public static int colorNumChast;

    public static void ResetStatics()
    {
        colorNum = 0;
        colorNumChast = 0;
    }
}
