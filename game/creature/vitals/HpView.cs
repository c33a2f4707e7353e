using System.Collections;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Water;

namespace Aquagenesis.Creature.Vitals;

/// <summary>The HP bar over a hit creature: shown 2 s, held while poisoned, then faded out in about 0.67 s.</summary>
internal static class HpView
{
    private const float ShowTime = 2f;
    private const int PoisonRefreshFrames = 5;
    private const float FadeSpeed = 1.5f;

    public static IEnumerator Run(Specifications s)
    {
        s.showHp = true;
        if (s.hps.Exists()) s.hps.On();
        SetWidth(s);
        s.a2.X = 0f;
        yield return null;
        yield return new WaitForSeconds(ShowTime);
        while (s.yadHpMax > 0f)
        {
            for (var i = 0; i < PoisonRefreshFrames; i++) yield return null;
            SetWidth(s);
        }
        s.showHp = false;
        s.a1.X = BarAlpha(s);
        while (s.a1.X > 0f)
        {
            s.a1.X = BarAlpha(s);
            s.a1 = Vec.MoveTowards(s.a1, s.a2, FadeSpeed * Time.deltaTime);
            HpS.SetAlpha(s.spriteHpRenderer, s.a1.X);
            HpS.SetAlpha(s.rend2, s.a1.X);
            yield return null;
        }
        if (s.hps.Exists()) s.hps.Off();
    }

    /// <summary>The bar's width follows the health left.</summary>
    public static void SetWidth(Specifications s)
    {
        if (s.maxHp <= 0f) return;
        s.sc.X = s.hpScale.X * s.hp / s.maxHp;
        if (s.spriteHpTransform.Exists()) s.spriteHpTransform.localScale = s.sc;
    }

    // Without a bar there is nothing to fade.
    private static float BarAlpha(Specifications s) => s.spriteHpRenderer.Exists() ? s.spriteHpRenderer.color.a : 0f;
}
