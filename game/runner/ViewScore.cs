using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;
using Aquagenesis.Water.World;

namespace Aquagenesis.Runner;

/// <summary>
/// The run-end panel: when it opens it shows the score, the best score and the DNK earned, credits that DNK
/// and stops the flight; its buttons retry the run or, after a failed video, keep the offer up.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The offer and the button's action are both named by the game.")]
public sealed class ViewScore : Component
{
    /// <summary>Runs this short earn no extra life.</summary>
    public const int ExtraLifeScore = 20;
    private static readonly Vector3 ChaserBehind = new(24f, 0f, 0f);

    public Text? score;
    public Text? highScore;
    public Text? dnkScore;
    public GameObject? dopLife;
    public int local;

    public override void OnEnable()
    {
        local = Prefs.GetInt(RunnerKeys.Localization, 0);
        var n = DisableBalki.score;
        if (score.Exists()) score.text = RunEndTexts.Score(local, n);
        var best = Prefs.GetInt(RunnerKeys.HighScore, 0);
        if (best < n) Prefs.SetInt(RunnerKeys.HighScore, n);
        if (highScore.Exists()) highScore.text = best < n ? RunEndTexts.NewRecord(local) : RunEndTexts.Record(local, best);
        var balance = Prefs.GetFloat(RunnerKeys.Dnk, 0f);
        var credited = RunEndTexts.Credited(balance, n);
        if (dnkScore.Exists()) dnkScore.text = RunEndTexts.Received(local, RunEndTexts.Shown(balance, credited));
        Prefs.SetFloat(RunnerKeys.Dnk, credited);
        if (n < ExtraLifeScore && dopLife.Exists()) dopLife.SetActive(false);
        var mover = GameObject.Find(CreatureNames.Monstr)?.GetComponent<MoveRunner>();
        if (mover.Exists()) mover.run = false;
    }

    /// <summary>A fresh run: a new chaser, speed 1, score 0, the creature and the camera back at the start.</summary>
    public void Repeat()
    {
        var chaser = GameObject.Find(RunnerNames.Chaser);
        if (chaser.Exists()) Destroy(chaser);
        var resp = GameObject.Find(WaterNames.Resp);
        resp?.GetComponent<GenerationMobs>()?.BeginGeneration();
        Time.timeScale = 1f;
        DisableBalki.k = 1f;
        DisableBalki.score = 0;
        if (MoveRunner.score.Exists()) MoveRunner.score.text = "0";
        var monstr = GameObject.Find(CreatureNames.Monstr);
        if (monstr.Exists())
        {
            monstr.transform.position = Vector3.Zero;
            monstr.GetComponent<Specifications>()?.ResetMonstrRunner0();
        }
        resp?.GetComponent<RespaunRunner>()?.BeginRun();
        Camera.main?.GetComponent<CamContrlRunner>()?.Reset();
        if (dopLife.Exists()) dopLife.SetActive(true);
    }

    /// <summary>The extra life's video did not play: the chaser drops back, the advert error shows, the offer stays.</summary>
    public void DopLife()
    {
        BotRunner.sdvigX = BotRunner.StartGap;
        var chaser = GameObject.Find(RunnerNames.Chaser);
        var monstr = GameObject.Find(CreatureNames.Monstr);
        if (chaser.Exists() && monstr.Exists()) chaser.transform.position = monstr.transform.position - ChaserBehind;
        GameObject.Find(WaterNames.Resp)?.GetComponent<Respaun>()?.ErrorAds();
        if (dopLife.Exists()) dopLife.SetActive(true);
    }
}
