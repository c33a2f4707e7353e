/*
 * Swings two lid transforms about X to a shared closed angle and back, in an endless coroutine
 * started by OnEnable and stopped by OnDisable. Blink sets the targets cel1 and cel2, StepLids
 * moves ugl1 and ugl2 towards them frame by frame, and ApplyAngles copies the angles to whichever
 * lids exist.
 */
using System.Collections;
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Water;

/// <summary>The eyelids of an eye part: a blink every 14 s or so at a phase that wanders, open whenever switched off.</summary>
public sealed class Blinking : Component
{
    private const float Cycle = 14f;
    private const float FirstWait = 9f;
    private const float Closed = -90f;
    private const float UpperOpen = 0f;
    private const float LowerOpen = -180f;
    private const float Reached = 0.1f;

    public Transform? up;
    public Transform? down;
    public float time;
    public float cel1 = Closed;
    public float cel2 = Closed;
    public float speed = 150f;
    public float time0 = 10f;
    public Vector3 ugl1;
    public Vector3 ugl2 = new(LowerOpen, 0f, 0f);

    public override void OnEnable() => StartCoroutine(Blink());

    public override void OnDisable()
    {
        // A blink cut off halfway would leave the lids partly shut, so the angles are put back to
        // open after the stop.
        StopAllCoroutines();
        ugl1.X = UpperOpen;
        ugl2.X = LowerOpen;
        ApplyAngles();
    }

    /// <summary>Lids keep their own colour.</summary>
    public void SetColor(Color col) { }

    private IEnumerator Blink()
    {
        while (true)
        {
            // The wait is 9 to 10 s and time0 is the rest of 14: a draw of 0.5 gives 9.5 s before
            // the blink and 4.5 s after it.
            var wait = Random.value + FirstWait;
            time = wait;
            time0 = Cycle - wait;
            yield return new WaitForSeconds(wait);
            cel1 = Closed;
            cel2 = Closed;
            // Testing the upper lid is enough from the open pose: 0 to -90 and -180 to -90 are
            // both 90 degrees at the same step, about 0.6 s at speed 150.
            while (MathF.Abs(ugl1.X - cel1) > Reached)
            {
                StepLids();
                yield return null;
            }
            cel1 = UpperOpen;
            cel2 = LowerOpen;
            while (MathF.Abs(ugl1.X - cel1) > Reached)
            {
                StepLids();
                yield return null;
            }
            yield return new WaitForSeconds(time0);
        }
    }

    private void StepLids()
    {
        var step = speed * Time.deltaTime;
        ugl1.X = Mathf.MoveTowards(ugl1.X, cel1, step);
        ugl2.X = Mathf.MoveTowards(ugl2.X, cel2, step);
        ApplyAngles();
    }

    private void ApplyAngles()
    {
        if (up.Exists()) up.localEulerAngles = ugl1;
        if (down.Exists()) down.localEulerAngles = ugl2;
    }
}
