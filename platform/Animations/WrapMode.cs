namespace Aquagenesis.Platform.Animations;

/// <summary>What a clip does when its time runs past either end.</summary>
public enum WrapMode
{
    /// <summary>Plays one pass, then the state stops and its time rewinds to 0; the pose stays at the end.</summary>
    Once,

    /// <summary>Starts over from the beginning at each end.</summary>
    Loop,

    /// <summary>Runs forward and back again, turning at each end.</summary>
    PingPong,

    /// <summary>Holds the end pose and keeps playing; time goes on growing.</summary>
    ClampForever,
}
