namespace Aquagenesis.Platform.Animations;

/// <summary>Kinds of animator parameters. A trigger is a bool that the transition it fires clears again.</summary>
public enum AnimatorParameterType
{
    Float,
    Int,
    Bool,
    Trigger,
}
