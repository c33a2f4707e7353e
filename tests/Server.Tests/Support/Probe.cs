/*
 * Gives network tests an object whose traffic can be checked afterwards: remote calls and their
 * senders are logged side by side, and streamed values are verified before they count. Register
 * must run before the template can be instantiated by name. Template and scene objects share one
 * build step, so both carry a view that observes the probe.
 */
using Aquagenesis.Platform.Assets;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;

namespace Aquagenesis.Tests.Server.Support;

/// <summary>A networked test object: records its creation, the calls it is sent and the stream it reads.</summary>
public sealed class Probe : Component, INetObserved
{
    public const string Template = "Probe";

    public readonly List<string> calls = new();
    public readonly List<NetPlayer> senders = new();
    public readonly List<int> ticks = new();
    public NetMessageInfo? created;
    public int counter;
    /// <summary>
    /// When false, OnNetWrite adds nothing to the stream and the counter stands still.
    /// </summary>
    public bool streaming = true;

    public void OnNetInstantiated(NetMessageInfo info) => created = info;

    public void Hit(int n, NetMessageInfo info)
    {
        // Calls and senders grow together, so the same index in both describes one call.
        calls.Add("Hit " + n);
        senders.Add(info.Sender);
    }

    public void Say(string text, NetMessageInfo info)
    {
        calls.Add("Say " + text);
        senders.Add(info.Sender);
    }

    public void OnNetWrite(NetStreamWriter stream)
    {
        if (!streaming) return;
        // The pair is linked so the reader can check it: the third write sends 3 and 1.5.
        stream.Write(++counter);
        stream.Write(counter * 0.5f);
    }

    public void OnNetRead(NetStreamReader stream, NetMessageInfo info)
    {
        // A tick is kept only if both values read and agree; 3 with 1.5 adds 3, while a short or
        // misaligned stream adds nothing.
        if (stream.TryRead(out int n) && stream.TryRead(out float half) && half == n * 0.5f) ticks.Add(n);
    }

    public static void Register() => Resources.RegisterTemplate(Template, () => Build(GameObject.CreateTemplate(Template)));

    /// <summary>An object a scene declares with a view of its own.</summary>
    public static GameObject MakeSceneObject() => Build(new GameObject("Scene probe"));

    private static GameObject Build(GameObject go)
    {
        var view = go.AddComponent<NetView>();
        // The view streams the components in this list, so the probe has to be put there as well
        // as on the object.
        view.ObservedComponents.Add(go.AddComponent<Probe>());
        return go;
    }
}
