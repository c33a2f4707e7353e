namespace Aquagenesis.Editor;

/// <summary>What a released part does.</summary>
public enum ReleaseOutcome
{
    /// <summary>Valid: pushed into the body, and tested again a little later.</summary>
    Settle,

    /// <summary>Invalid with a usable last pose: back to it.</summary>
    GoBack,

    /// <summary>Invalid with nowhere to go back to: beside the creature.</summary>
    Park,
}
