using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;

namespace Aquagenesis.Editor.Stats;

#pragma warning disable CS8981 // The game's own name for its sliding panels.
/// <summary>
/// A panel that slides in when its button is released and slides away again at the next press anywhere, or Escape.
/// </summary>
public sealed class stats : Component
#pragma warning restore CS8981
{
    public const float Rate = 1.5f;
    public static readonly Vector3 Shown = Vector3.Zero;
    public static readonly Vector3 Hidden = new(0f, 600f, 0f);

    public Vector3 v0;
    public Vector3 v = Hidden;

    public override void Awake() => v = Hidden;

    public override void Update()
    {
        if (Input.GetMouseButtonDown(0) || Input.GetKeyDown(KeyCode.Escape)) v = Hidden;
        v0 = Vector3.Lerp(transform.localPosition, v, Math.Clamp(Rate * Time.deltaTime, 0f, 1f));
        if (v0 != transform.localPosition) transform.localPosition = v0;
    }

    /// <summary>The show button, which acts on release: the press before it has already sent the panel away.</summary>
    public void on() => v = Shown;
}
