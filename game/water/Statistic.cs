/*
 * Counts six kinds of play events for the current planet slot, raises an achievement level when a
 * count meets its threshold, and shows the news as a rising banner. Each public counting method
 * hands its own count, level, threshold and keys to a shared Count, which saves the count and, on
 * a new level, saves that too and queues a line. The counters, keys and queue are static, so
 * counting works without an instance; the instance loads the slot in Start and plays the queue in
 * Update. Load must run for a slot before its events are counted, or they go under the keys built
 * last.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Water;

/// <summary>
/// The six achievement counters of the player's creature per planet slot. Play code anywhere counts through
/// the statics; the stage's one instance reloads the saved values at its start and runs the banner.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The counters and their counting operations are both names the game uses.")]
public sealed class Statistic : Component
{
    public const string NewLevelText = "Новый уровень";
    private const float BannerSpeed = 180f;
    private const float NextLineAbove = 400f;
    private static readonly Vector3 BannerTarget = new(300f, 800f, 0f);
    private static readonly Vector3 BannerStart = new(300f, -300f, 0f);

    // No play reaches these; larger saved numbers are damage and read as nothing gathered.
    private const float MaxSavedCount = 1_000_000_000f;
    /// <summary>
    /// Fits an int, whose limit is about 2.1 billion.
    /// </summary>
    private const int MaxSavedWholeCount = 1_000_000_000;
    /// <summary>
    /// Keeps the int thresholds far from overflow: at level 100,000 MaxZadira gives 4,000,020.
    /// </summary>
    private const int MaxSavedLevel = 100_000;

    public static Statistic? statistic;
    public static int planet;
    public static string plavecString = string.Empty;
    public static List<string> str = new();
    public static RectTransform? obj;
    public static Text? objT;
    /// <summary>
    /// The banner's goal; Update reads just its Y, 800 once Start has run, so the line is still
    /// moving when it passes 400.
    /// </summary>
    public static Vector3 v;

    /// <summary>
    /// From here on, counts and levels come in pairs passed by ref to Count; a pair must stay
    /// matched with its own threshold method and keys.
    /// </summary>
    public static float obzhora;
    public static int levelObzhora;
    public static int mertvec;
    public static int levelMr;
    public static int ukusi;
    public static int levelUk;
    public static float plavec;
    public static int levelPl;
    public static float travoyad;
    public static int levelTravoyad;
    public static float plotoyad;
    public static int levelPlotoyad;

    /// <summary>
    /// The null! holds only until the static constructor runs ResetState, which builds the keys for
    /// slot 0.
    /// </summary>
    private static AchievementKeys _obzhoraKeys = null!;
    private static AchievementKeys _mertvecKeys = null!;
    private static AchievementKeys _ukusiKeys = null!;
    private static AchievementKeys _plavecKeys = null!;
    private static AchievementKeys _travoedKeys = null!;
    private static AchievementKeys _plotoedKeys = null!;

    static Statistic() => ResetState();

    public override void Start()
    {
        statistic = this;
        // Load replaces the queue, so lines queued before this point are dropped.
        Load(Prefs.GetInt(ProgressKeys.Planet));
        obj = GameObject.Find(WaterNames.NewLevel)?.GetComponent<RectTransform>();
        objT = GameObject.Find(WaterNames.NewLevelText)?.GetComponent<Text>();
        v = BannerTarget;
    }

    /// <summary>Each line rises from below; the next one replaces it once it passes 400.</summary>
    public override void Update()
    {
        if (!obj.Exists()) return;
        var position = obj.localPosition;
        position.Y = Mathf.MoveTowards(position.Y, v.Y, BannerSpeed * Time.deltaTime);
        obj.localPosition = position;
        // Below this height the current line is still being shown, and the queue waits.
        if (position.Y <= NextLineAbove) return;
        if (str.Count == 0)
        {
            // Nothing left to show, so Update stops running; Queue enables the component again,
            // and the next line is then taken at once because the banner already stands above 400.
            enabled = false;
            return;
        }
        if (objT.Exists()) objT.text = str[0];
        // From -300 to just past 400 is 700 units, so at 180 a second each line holds the banner
        // for about 3.9 seconds.
        obj.localPosition = BannerStart;
        str.RemoveAt(0);
    }

    /// <summary>
    /// The amount needed to leave level0, growing linearly: 40 at level 0, 120 at level 1, 200 at
    /// level 2.
    /// </summary>
    public static float MaxObzhora(int level0) => level0 * 80f + 40f;
    public static int MaxMertvec(int level0) => level0 * 30 + 10;
    public static int MaxZadira(int level0) => level0 * 40 + 20;
    /// <summary>
    /// Plavec0 adds 0.2 per second of physics time at strength 1, so the first 30 take 150 seconds
    /// of such swimming.
    /// </summary>
    public static float MaxPlavec(int level0) => level0 * 40f + 30f;
    public static float MaxTravoed(int level0) => level0 * 30f + 40f;
    public static float MaxPlotoyad(int level0) => level0 * 30f + 20f;

    /// <summary>
    /// The threshold is computed from the level before the call, so a level raised inside Count
    /// affects the next gain, not this one.
    /// </summary>
    public static void Obzhora(float s) => Count(ref obzhora, ref levelObzhora, s, MaxObzhora(levelObzhora), _obzhoraKeys);

    public static void Mertvec() => Count(ref mertvec, ref levelMr, MaxMertvec(levelMr), _mertvecKeys);

    public static void Ukus() => Count(ref ukusi, ref levelUk, MaxZadira(levelUk), _ukusiKeys);

    /// <summary>Swimming over one physics step at strength <paramref name="v"/> (0 at rest).</summary>
    public static void Plavec0(float v)
        => Count(ref plavec, ref levelPl, Time.fixedDeltaTime * v * 0.2f, MaxPlavec(levelPl), _plavecKeys);

    public static void Travoed() => Count(ref travoyad, ref levelTravoyad, 1f, MaxTravoed(levelTravoyad), _travoedKeys);

    public static void Plotoyad() => Count(ref plotoyad, ref levelPlotoyad, 1f, MaxPlotoyad(levelPlotoyad), _plotoedKeys);

    public static void NewLevel() => Queue(Text(NewLevelText));

    /// <summary>"New achievement: name lv." in the player's language; the caller appends the level digits.</summary>
    public static string NewAchievement(string achi)
        => Text("Новое достижение") + ": " + Text(achi) + " " + Text("ур.");

    /// <summary>Reads the six counts and levels of <paramref name="slot"/> and empties the banner queue.</summary>
    public static void Load(int slot)
    {
        planet = slot;
        // The keys come first, since the reads below go through them and would otherwise fetch the
        // previous slot's values.
        BuildKeys(slot);
        str = new List<string>();
        obzhora = ReadCount(_obzhoraKeys);
        levelObzhora = ReadLevel(_obzhoraKeys);
        mertvec = ReadWholeCount(_mertvecKeys);
        levelMr = ReadLevel(_mertvecKeys);
        ukusi = ReadWholeCount(_ukusiKeys);
        levelUk = ReadLevel(_ukusiKeys);
        plavec = ReadCount(_plavecKeys);
        levelPl = ReadLevel(_plavecKeys);
        travoyad = ReadCount(_travoedKeys);
        levelTravoyad = ReadLevel(_travoedKeys);
        plotoyad = ReadCount(_plotoedKeys);
        levelPlotoyad = ReadLevel(_plotoedKeys);
    }

    /// <summary>Back to a fresh process: nothing counted, slot 0, no instance.</summary>
    public static void ResetState()
    {
        statistic = null;
        obj = null;
        objT = null;
        v = Vector3.Zero;
        planet = 0;
        // Clears memory only; saved values stay, and the keys are rebuilt so that counting works
        // before any Load.
        BuildKeys(0);
        str = new List<string>();
        obzhora = plavec = travoyad = plotoyad = 0f;
        mertvec = ukusi = 0;
        levelObzhora = levelMr = levelUk = levelPl = levelTravoyad = levelPlotoyad = 0;
    }

    private static void Count(ref float count, ref int level, float amount, float threshold, AchievementKeys keys)
    {
        // Add changes both refs before Achieved is called, so the level saved and announced is the
        // new one.
        if (AchievementRule.Add(ref count, ref level, amount, threshold)) Achieved(level, keys);
        Prefs.SetFloat(keys.Count, count);
    }

    /// <summary>
    /// The whole-number twin for events that come one at a time; it keeps the count an int in the
    /// store as well.
    /// </summary>
    private static void Count(ref int count, ref int level, int threshold, AchievementKeys keys)
    {
        if (AchievementRule.Add(ref count, ref level, 1, threshold)) Achieved(level, keys);
        Prefs.SetInt(keys.Count, count);
    }

    private static void Achieved(int level, AchievementKeys keys)
    {
        Prefs.SetInt(keys.Level, level);
        Queue(NewAchievement(keys.Text) + ProgressKeys.Digits(level));
    }

    private static void Queue(string line)
    {
        str.Add(line);
        // Update may have switched itself off on an empty queue; without an instance the line just
        // waits in str.
        if (statistic.Exists()) statistic!.enabled = true;
    }

    private static string Text(string key) => XmlIO.ReadString(CreatureNames.TextsGroup, key, CreatureNames.TextField);

    private static void BuildKeys(int slot)
    {
        // The Russian names are lookup keys for the texts, which Achieved translates through Text
        // when it builds a banner line.
        _obzhoraKeys = new AchievementKeys(ProgressKeys.Glutton, "Обжора", slot);
        _mertvecKeys = new AchievementKeys(ProgressKeys.Dead, "Мертвец", slot);
        _ukusiKeys = new AchievementKeys(ProgressKeys.Biter, "Задира", slot);
        _plavecKeys = new AchievementKeys(ProgressKeys.Swimmer, "Пловец", slot);
        _travoedKeys = new AchievementKeys(ProgressKeys.Herbivore, "Травоядное", slot);
        _plotoedKeys = new AchievementKeys(ProgressKeys.Carnivore, "Плотоядное", slot);
        plavecString = _plavecKeys.Count;
    }

    /// <summary>
    /// An absent key reads as 0, and so does a value out of range; the stored number stays until
    /// the next Count overwrites it.
    /// </summary>
    private static float ReadCount(AchievementKeys keys) => SavedNumbers.ReadFloat(keys.Count, 0f, 0f, MaxSavedCount);

    private static int ReadWholeCount(AchievementKeys keys) => SavedNumbers.ReadInt(keys.Count, 0, 0, MaxSavedWholeCount);

    private static int ReadLevel(AchievementKeys keys) => SavedNumbers.ReadInt(keys.Level, 0, 0, MaxSavedLevel);
}
