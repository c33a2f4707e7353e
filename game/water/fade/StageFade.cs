using System.Globalization;
using System.Numerics;
using Aquagenesis.Ads;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water.Pause;
using Aquagenesis.Water.World;

namespace Aquagenesis.Water.Fade;

/// <summary>
/// The stage's full-screen fade on "Resp": it fades out as the stage opens and back in when the player
/// leaves, then offers a video that doubles the DNK of this visit before the editor opens.
/// </summary>
public sealed class StageFade : Component
{
    public const int EditorScene = 3;
    public const string BonusButt = "BonusButt";
    public const string DnkBonus = "DnkBonus";
    public const string OfferStart = "Посмотрите видео и получите ";
    public const string OfferEnd = " бонусных очков";

    private const float Speed = 0.4f;
    private const float Clear = 0.01f;
    private const float Opaque = 0.99f;
    private const float OutAlpha = -1f;
    private const float InAlpha = 2f;
    private static readonly Vector3 OffScreen = new(3000f, 3000f, 0f);

    public GameObject? black;
    public bool endPic = true;
    public bool initBonus;
    public float dnk0;
    public int planet;

    private Image? _image;
    private Color _target;
    private Color _leaving;
    private bool _left;

    public override void Start()
    {
        planet = Prefs.GetInt(ProgressKeys.Planet);
        dnk0 = Prefs.GetFloat(ProgressKeys.Dnk(planet));
        _image = black.Exists() ? black.GetComponent<Image>() : null;
        var c = _image.Exists() ? _image.color : Color.black;
        _target = new Color(c.r, c.g, c.b, OutAlpha);
        _leaving = new Color(c.r, c.g, c.b, InAlpha);
        endPic = true;
    }

    public override void Update()
    {
        if (endPic) BPic(_target);
    }

    /// <summary>The leave button: time runs, the fade image comes back and eases to black.</summary>
    public void Leave()
    {
        Time.timeScale = 1f;
        if (black.Exists()) black.SetActive(true);
        endPic = true;
    }

    public void BPic(Color target)
    {
        if (!_image.Exists() || !black.Exists()) return;
        _image.enabled = true;
        var alpha = _image.color.a;
        if (alpha < Clear && _target != _leaving)
        {
            _image.enabled = false;
            black.SetActive(false);
            endPic = false;
            _target = _leaving;
        }
        if (alpha > Opaque && _target == _leaving && !initBonus) Offer();
        // On the real clock: the first visit's steering question stops time, and the stage must show behind it.
        if (black.activeSelf) _image.color = Color.Lerp(_image.color, target, Speed * Time.unscaledDeltaTime);
    }

    public void RedBonus() => AdsManager.ShowRewardedVideo(RedBonusYes, GetComponent<Respaun>() is { } spawner ? spawner.ErrorAds : null);

    /// <summary>The video finished: this visit's DNK is saved a second time and the editor opens.</summary>
    public void RedBonusYes()
    {
        if (_left) return;
        MoveOffer(OffScreen);
        var dnk = PlayerDnk();
        Prefs.SetFloat(ProgressKeys.Dnk(planet), dnk + StageBonus.For(dnk, dnk0));
        ToEditor();
    }

    public void Red()
    {
        if (_left) return;
        MoveOffer(OffScreen);
        ToEditor();
    }

    private void Offer()
    {
        initBonus = true;
        var panel = GameObject.Find(BonusButt);
        if (panel.Exists()) panel.transform.localPosition = Vector3.Zero;
        var shown = StageBonus.Shown(StageBonus.For(PlayerDnk(), dnk0));
        var text = GameObject.Find(DnkBonus)?.GetComponent<Text>();
        if (text.Exists()) text.text = Lookup(OfferStart) + shown.ToString("0", CultureInfo.InvariantCulture) + Lookup(OfferEnd);
        if (shown < 1f) Red();
    }

    private void ToEditor()
    {
        _left = true;
        StageExit.Load(EditorScene);
    }

    private static void MoveOffer(Vector3 position)
    {
        var panel = GameObject.Find(BonusButt);
        if (panel.Exists()) panel.transform.position = position;
    }

    private static float PlayerDnk()
    {
        var player = GameObject.Find(CreatureNames.Monstr)?.GetComponent<Specifications>();
        return player.Exists() ? player.dnk : 0f;
    }

    private static string Lookup(string key) => XmlIO.ReadString(CreatureNames.TextsGroup, key, CreatureNames.TextField);
}
