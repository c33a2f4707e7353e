namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>Smoothing of a body's drawn pose between physics steps.</summary>
public enum RigidbodyInterpolation2D
{
    None,
    Interpolate,
    Extrapolate,
}
