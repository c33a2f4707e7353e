namespace Aquagenesis.Protocol;

/// <summary>Who a call goes to once it leaves its sender.</summary>
public enum CallTarget : byte
{
    All = 0,
    AllBuffered = 1,
    Master = 2,
    Player = 3,
}
