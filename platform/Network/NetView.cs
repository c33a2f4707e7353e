using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Network;

/// <summary>
/// Marks an object as networked: its view number, creator and owner, the creation data, and remote calls by
/// method name to the components of its object.
/// </summary>
public sealed class NetView : Component
{
    public int ViewId { get; internal set; }
    public NetPlayer? Owner { get; internal set; }
    public NetPlayer? Creator { get; internal set; }
    public bool IsRoomObject { get; internal set; }
    public object[] InstantiationData { get; internal set; } = [];

    /// <summary>The session that created or registered the view; several may run in one process.</summary>
    internal INetSession? Session { get; set; }

    /// <summary>The owner's actor number as the room keeps it: 0 while the view follows the master.</summary>
    internal int OwnerActor { get; set; }

    private INetSession Via => Session ?? Net.Session;

    /// <summary>True when this peer owns the view (and so writes its streams).</summary>
    public bool IsMine => Owner == Via.LocalPlayer;

    /// <summary>Components whose state is streamed by the owner.</summary>
    public List<Component> ObservedComponents = new();

    public void RPC(string method, RpcTarget target, params object?[] args) => Via.Rpc(this, method, target, args);

    public void RPC(string method, NetPlayer player, params object?[] args) => Via.RpcTo(this, method, player, args);

    public void TransferOwnership(NetPlayer player) => Via.TransferOwnership(this, player);

    /// <summary>Runs a received call on the components that declare a public method of that name and arguments.</summary>
    internal void Deliver(string method, object?[] args, NetMessageInfo info)
    {
        foreach (var c in gameObject.components.ToArray())
        {
            if (c.destroyed) continue;
            var withInfo = Lifecycle.Find(c.GetType(), method, args.Length + 1);
            if (withInfo is not null && withInfo.GetParameters()[^1].ParameterType == typeof(NetMessageInfo))
            {
                Invoke(c, withInfo, [.. args, info]);
                continue;
            }
            var plain = Lifecycle.Find(c.GetType(), method, args.Length);
            if (plain is not null) Invoke(c, plain, args);
        }
    }

    private static void Invoke(Component c, System.Reflection.MethodInfo m, object?[] args)
    {
        try
        {
            m.Invoke(c, args);
        }
        catch (System.Reflection.TargetInvocationException e)
        {
            Debug.LogException(e.InnerException ?? e, c);
        }
        catch (ArgumentException e)
        {
            // A call whose arguments do not fit the method is dropped, as a peer's malformed call would be.
            Debug.LogWarning($"call {m.Name} on \"{c.name}\" dropped: {e.Message}");
        }
    }
}
