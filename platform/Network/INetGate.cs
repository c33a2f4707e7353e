namespace Aquagenesis.Platform.Network;

/// <summary>
/// The game's check of what peers send before it runs here: a received call, or a received creation. What
/// this peer sends itself is not checked, so an honest peer sees no difference.
/// </summary>
public interface INetGate
{
    bool AdmitsCall(NetView view, string method, object?[] args, NetPlayer sender);

    bool AdmitsCreation(string templateName, NetPlayer creator, bool roomObject, object[] data);
}
