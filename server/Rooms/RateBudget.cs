namespace Aquagenesis.Server.Rooms;

/// <summary>A token bucket: refills at a steady rate up to a burst, one token per accepted message.</summary>
public sealed class RateBudget(double perSecond, double burst, double now)
{
    private readonly double _burst = burst;
    private double _tokens = burst;
    private double _last = now;

    public bool TryTake(double now)
    {
        _tokens = Math.Min(_burst, _tokens + (now - _last) * perSecond);
        _last = now;
        if (_tokens < 1) return false;
        _tokens -= 1;
        return true;
    }
}
