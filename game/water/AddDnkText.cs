using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Water;

/// <summary>The "+n" that rises over the player's creature at each DNK gain and fades out.</summary>
public sealed class AddDnkText : Component
{
    private const float FadeSpeed = 2f;
    private const float HiddenBelow = 0.05f;

    public static Color col0;
    public static Color col1;

    public TextMesh? tm;
    public Transform? tr;
    public SpriteRenderer? icon;
    public Vector3 pos1;
    public Vector3 pos0;
    public Vector3 zer;

    private bool _ready;

    public override void Awake() => SetUp();

    /// <summary>Shows <paramref name="str"/> at the start position in full colour and lets it rise again.</summary>
    public void NewText(string str)
    {
        gameObject.SetActive(true);
        // The object may have been switched off before it ever woke; its colours must be captured first.
        SetUp();
        enabled = true;
        if (tm.Exists())
        {
            tm.text = str;
            tm.color = col1;
        }
        tr!.localPosition = pos1;
        tr.rotation = Quat.Euler(zer);
    }

    public override void Update()
    {
        if (!tm.Exists()) return;
        var step = FadeSpeed * Time.deltaTime;
        tm.color = Color.Lerp(tm.color, col0, step);
        tr!.localPosition = Vec.Lerp(tr.localPosition, pos0, step);
        tr.rotation = Quat.Euler(zer);
        if (icon.Exists()) icon.color = tm.color;
        if (tm.color.a >= HiddenBelow) return;
        enabled = false;
        gameObject.SetActive(false);
    }

    public static void ResetState() => col0 = col1 = default;

    private void SetUp()
    {
        if (_ready) return;
        _ready = true;
        var monstr = GameObject.Find(CreatureNames.Monstr);
        if (monstr.Exists()) transform.SetParent(monstr.transform, false);
        tm = GetComponent<TextMesh>();
        tr = transform;
        if (tm.Exists())
        {
            col1 = tm.color;
            col0 = col1;
            col0.a = 0f;
            col1.a = 1f;
            tm.color = col0;
        }
        pos1 = new Vector3(1.5f, 1f, -2f);
        pos0 = new Vector3(1.5f, 3.5f, -2f);
        zer = Vector3.Zero;
        enabled = false;
    }
}
