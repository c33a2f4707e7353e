namespace Aquagenesis.Platform.Animations;

/// <summary>What an <see cref="Animator"/> is playing at the moment of the call.</summary>
public readonly struct AnimatorStateInfo
{
    private readonly string? _name;

    internal AnimatorStateInfo(string name, float normalizedTime, float length, float speed, bool loop)
    {
        _name = name;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.speed = speed;
        this.loop = loop;
    }

    /// <summary>Time in lengths since the state began: 2.25 is a quarter into the third pass.</summary>
    public float normalizedTime { get; }

    /// <summary>Seconds of one pass at speed 1.</summary>
    public float length { get; }

    /// <summary>The state's own speed.</summary>
    public float speed { get; }

    public bool loop { get; }

    public bool IsName(string name) => _name is not null && _name == name;
}
