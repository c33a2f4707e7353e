using Aquagenesis.Platform.Core;

namespace Aquagenesis.Menu.Tutorial;

/// <summary>
/// The water stage's tutorial: the stage stands still from the first press of next until the last slide,
/// then the steering question comes up.
/// </summary>
public sealed class TrainGame : TutorialSlides
{
    public const string ItemName = MenuNames.SingleGame;
    public const string Key = MenuKeys.TrainingGame;

    /// <summary>The spawner's steering question, shown once the tutorial is over.</summary>
    public GameObject? changeControl;

    private bool _holding;

    protected override string Item => ItemName;

    protected override string FlagKey => Key;

    protected override void Hold()
    {
        Time.timeScale = 0f;
        _holding = true;
    }

    protected override void Release()
    {
        Time.timeScale = 1f;
        _holding = false;
    }

    protected override void Ended()
    {
        if (changeControl.Exists()) changeControl.SetActive(true);
    }

    // Time scale outlives the scene: a stage left mid-tutorial must not leave the next one frozen.
    public override void OnDestroy()
    {
        if (_holding) Time.timeScale = 1f;
    }
}
