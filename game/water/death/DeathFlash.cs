using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Water.Death;

/// <summary>
/// Makes the player's death and respawn impossible to miss: the screen's edges flush red when the player's
/// creature dies and glow gold when it comes back, then clear. Watches the player's health only.
/// </summary>
public sealed class DeathFlash : Component
{
    public const float FlashAlpha = 0.85f;

    /// <summary>Alpha lost per second, on the real clock so a paused death still clears.</summary>
    public const float FadeRate = 0.5f;

    public static readonly Color DeathColor = new(0.85f, 0.04f, 0.06f);
    public static readonly Color RespawnColor = new(1f, 0.92f, 0.6f);

    public Image? flash;

    private bool _dead;
    private Color _colour;
    private float _alpha;

    public override void Update()
    {
        var player = Specifications.gamerSpec;
        if (!flash.Exists() || !player.Exists()) return;
        var dead = player.hp <= 0f;
        if (dead != _dead)
        {
            _dead = dead;
            _colour = dead ? DeathColor : RespawnColor;
            _alpha = FlashAlpha;
        }
        if (_alpha <= 0f && !flash.enabled) return;
        _alpha = Mathf.MoveTowards(_alpha, 0f, FadeRate * Time.unscaledDeltaTime);
        flash.color = new Color(_colour.r, _colour.g, _colour.b, _alpha);
        flash.enabled = _alpha > 0f;
    }
}
