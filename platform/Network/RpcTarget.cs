namespace Aquagenesis.Platform.Network;

/// <summary>Who runs a remote call.</summary>
public enum RpcTarget
{
    /// <summary>Runs at once on the sender, then on every other peer.</summary>
    All,

    /// <summary>As <see cref="All"/>, and replayed to peers that join later.</summary>
    AllBuffered,

    /// <summary>Runs only on the master peer (at once when the sender is the master).</summary>
    MasterClient,
}
