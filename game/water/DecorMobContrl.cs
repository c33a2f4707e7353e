using Aquagenesis.Platform;

namespace Aquagenesis.Water;

/// <summary>The deep-background decoration on the main camera; here only the centring shift and the clamp switch.</summary>
public sealed class DecorMobContrl : Component
{
    public static DecorMobContrl? dec;

    /// <summary>The decoration runs only while set; the bot generator clears it for its first run.</summary>
    public static bool en;
    public static float sdvigX;
    public static float sdvigY;
    public static bool changeTextureType;

    /// <summary>Clamps the decoration texture instead of repeating it, once.</summary>
    public void ChangeType() => changeTextureType = true;

    public static void ResetState()
    {
        dec = null;
        en = false;
        sdvigX = sdvigY = 0f;
        changeTextureType = false;
    }
}
