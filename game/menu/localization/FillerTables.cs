/*
 * Holds the label tables that FillerPlacement.Place copies into a scene's filler, one LabelEntry
 * for each pair. The source text doubles as the lookup key: LocalizationFiller hands it to
 * XmlIO.ReadString to get the text in the chosen language, so a source edited here no longer finds
 * a translation stored under the old wording. Bind then compares that translation with what each
 * label shows, and every match becomes a widget of the entry. The strings go into new entries, so
 * widgets bound in one scene never reach these arrays.
 */
namespace Aquagenesis.Menu.Localization;

/// <summary>
/// The labels of each kind of scene, in walk order: the entry's name and its Russian source text. A scene
/// makes its filler from its table and binds the widgets it built.
/// </summary>
public static class FillerTables
{
    /// <summary>
    /// Entry finds a name by exact, case-sensitive match, so "outT" must be spelled the same
    /// wherever it is asked for. A name has to be unique only within its table: "skip" stands in
    /// both Menu and Game without a clash, as each filler holds its own entries.
    /// </summary>
    public static readonly (string Name, string Source)[] Menu =
    [
        ("play", "Играть"), ("settings", "Настройки"), ("outT", "Выход"),
        ("outor", "Вы действительно хотите выйти из игры?"), ("skip", "Пропустить"), ("redaktor", "Редактор"),
        ("univers", "Вселенная"), ("back", "Назад"), ("lastPlanet", "Последняя планета"), ("toUrl", "Наша группа"),
        ("singlGame", "Одиночная игра"), ("multiplayer", "Мультиплеер"), ("last", "Продолжить"), ("autors", "Авторы"),
        ("volume", "Громкость"), ("grafics", "Графика"), ("controll", "Управление"), ("ekonom", "Экономия энергии"),
        ("grafM", "Максимальная графика может замедлить игру на слабых устройствах. Включить?"),
        ("grafMYes", "Да"), ("grafMNo", "Нет"),
        ("multi", "Сетевая игра: до 10 игроков в одном океане. Создайте в редакторе существо для сетевой игры и сразитесь с другими!"),
        ("loading", "Загрузка..."), ("privacyPolicy", "Политика конфиденциальности"), ("morvath", "Об игре"),
        ("pobeg", "Побег"),
        ("runnerText", "Спасайтесь от хищника! Нажимайте на экран, чтобы подняться, и проплывайте сквозь ворота."),
        ("whatsnewText", "Что нового"),
        ("whatsnewText2", "Новые детали тела, сетевая игра на 10 игроков и восемь языков. Приятной игры!"),
    ];

    /// <summary>
    /// "skip" and "skip1" share one source, so Bind gives both entries the same labels and Fill
    /// writes the same text to them twice. "ads" and "textHighGraf" repeat sentences from Multi and
    /// Menu word for word, which lets one translation serve both scenes.
    /// </summary>
    public static readonly (string Name, string Source)[] Game =
    [
        ("pause", "Пауза"), ("resume", "Продолжить"), ("redactor", "Редактор"), ("mainMenu", "Главное меню"),
        ("outM", "Выход"), ("settings", "Настройки"), ("volume", "Громкость"), ("graf", "Графика"),
        ("ekonom", "Экономия энергии"), ("controll", "Управление"), ("adsButt", "Убрать рекламу"),
        ("ads", "Посмотрите короткое видео, и баннер исчезнет на 25 минут."),
        ("textHighGraf", "Максимальная графика может замедлить игру на слабых устройствах. Включить?"),
        ("yes", "Да"), ("no", "Нет"), ("controllChange", "Выберите управление"),
        ("controllChangeNag", "Плыть к точке касания"), ("controllChangeJoy", "Джойстик"), ("skip", "Пропустить"),
        ("see", "Смотреть видео"), ("seeError", "Видео сейчас недоступно. Попробуйте позже."), ("seeErrorB", "Понятно"),
        ("next", "Далее"), ("repeat", "Повторить"), ("gameOver", "Игра окончена"), ("dopLife", "Дополнительная жизнь"),
        ("redact", "В редактор"), ("back", "Назад"), ("save", "Сохранить"), ("cansel", "Отмена"), ("reset", "Сбросить"),
        ("diff", "Сложность"), ("skip1", "Пропустить"), ("begin", "Начать"), ("help", "Помощь"),
    ];

    /// <summary>
    /// Punctuation belongs to the key: the prompt of "chatText0" without its three dots would be a
    /// different key, and Bind also compares whole strings.
    /// </summary>
    public static readonly (string Name, string Source)[] Multi =
    [
        ("pause", "Пауза"), ("resume", "Продолжить"), ("redactor", "Редактор"), ("mainMenu", "Главное меню"),
        ("outM", "Выход"), ("settings", "Настройки"), ("volume", "Громкость"), ("graf", "Графика"),
        ("ekonom", "Экономия энергии"), ("controll", "Управление"), ("noconnet", "Нет соединения с сервером"),
        ("nochat", "Сообщений пока нет"), ("chatText0", "Введите сообщение..."), ("name0", "Имя"), ("room", "Комната"),
        ("connect", "Подключиться"), ("create", "Создать"), ("random", "Случайная комната"),
        ("textConnect", "Подключение к серверу кнопка"), ("repeat", "Повторить"), ("back", "Назад"),
        ("hideBunner", "Скрыть баннер"), ("hideBunnerW", "Посмотрите короткое видео, и баннер исчезнет на 25 минут."),
    ];

    /// <summary>
    /// "resume" and "cont" share one source and therefore the same labels. "Razmer" is the one name
    /// here with a capital first letter, so asking Entry for "razmer" gives null.
    /// </summary>
    public static readonly (string Name, string Source)[] Redactor =
    [
        ("pause", "Пауза"), ("resume", "Продолжить"), ("univers", "Вселенная"), ("mainMenu", "Главное меню"),
        ("outM", "Выход"), ("povorot", "Поворот"), ("Razmer", "Размер"), ("dlina", "Длина"), ("shirina", "Ширина"),
        ("sposobn", "Способности"), ("treb", "Требования"), ("harakter", "Характеристики"), ("level", "Уровень"),
        ("hp", "Здоровье"), ("def", "Защита"), ("dam", "Урон"), ("speed", "Скорость"), ("dostig", "Достижения"),
        ("sushestvo", "Существо"), ("vozr", "Возраст"), ("vid", "Вид"), ("back", "Назад"), ("cansel", "Отмена"),
        ("uluch", "Улучшить"), ("delete", "Удалить"), ("doM", "До"), ("posle", "После"), ("next", "Далее"),
        ("loading", "Загрузка..."), ("cont", "Продолжить"), ("noRot", "Эту деталь нельзя поворачивать"),
    ];

    /// <summary>
    /// Apart from the source of "showSave", each source here also stands in another table, so
    /// rewording one only here would part it from the translation the other scenes use.
    /// </summary>
    public static readonly (string Name, string Source)[] Universe =
    [
        ("back", "Назад"), ("play", "Играть"), ("showSave", "Показать сохранения"), ("loading", "Загрузка..."),
        ("diff", "Сложность"),
    ];

    /// <summary>Every table, for the checks over the language files.</summary>
    public static IEnumerable<(string Name, string Source)[]> All => [Menu, Game, Multi, Redactor, Universe];
}
