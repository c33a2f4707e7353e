namespace Aquagenesis.Platform.Animations;

/// <summary>How a track blends between its keys.</summary>
public enum KeyInterpolation
{
    /// <summary>Straight lines between keys.</summary>
    Linear,

    /// <summary>A curve through the keys with tangents from the neighbours, flat at both ends.</summary>
    Smooth,
}
