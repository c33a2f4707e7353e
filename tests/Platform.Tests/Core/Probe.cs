/*
 * Lets tests assert callback order across several components, since all instances append to one
 * static list. The list outlives a test, so tests clear it before the part they measure.
 */
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Tests.Platform.Core;

/// <summary>Records every callback it receives into a shared log, prefixed with its tag.</summary>
internal sealed class Probe : Component
{
    public static readonly List<string> Log = new();
    /// <summary>
    /// Read at the moment of each callback, so a change shows from the next entry on. Set it in the
    /// initializer if Awake should carry it.
    /// </summary>
    public string tagName = "p";

    public override void Awake() => Log.Add(tagName + ".Awake");
    public override void OnEnable() => Log.Add(tagName + ".OnEnable");
    public override void Start() => Log.Add(tagName + ".Start");
    public override void FixedUpdate() => Log.Add(tagName + ".FixedUpdate");
    public override void Update() => Log.Add(tagName + ".Update");
    public override void LateUpdate() => Log.Add(tagName + ".LateUpdate");
    public override void OnDisable() => Log.Add(tagName + ".OnDisable");
    public override void OnDestroy() => Log.Add(tagName + ".OnDestroy");

    public void Ping() => Log.Add(tagName + ".Ping");
}
