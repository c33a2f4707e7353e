namespace Aquagenesis.Water.World;

/// <summary>Puts the water world's process-wide statics back as a fresh process has them.</summary>
public static class WorldStatics
{
    public static void Reset()
    {
        Ochered.ResetState();
        Respaun.ResetState();
        CamContrl.ResetState();
        CameraSize.ResetState();
        Bubble.ResetState();
    }
}
