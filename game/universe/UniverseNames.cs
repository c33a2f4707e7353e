namespace Aquagenesis.Universe;

/// <summary>Scene object names and planet shader properties that the universe's components and templates share.</summary>
public static class UniverseNames
{
    public const string StarSystem = "StarSystem";

    /// <summary>The star at the centre of the shown system, tinted like the star on the map.</summary>
    public const string StarSun = "StarSun";

    /// <summary>Star objects are named this followed by the star's id; particle systems on objects named exactly this survive the background photo.</summary>
    public const string Star = "Star";

    public const string ObjectCol1 = "ObjectCol1";
    public const string ObjectCol2 = "ObjectCol2";
    public const string ObjectCol3 = "ObjectCol3";

    public const string StarSystemText = "StarSystemText";
    public const string Level = "Level";
    public const string PlanetText = "PlanetText";
    public const string ImageExp = "ImageExp";
    public const string MobsChar = "MobsChar";
    public const string Buttons = "Buttons";
    public const string Buttons2 = "Buttons2";
    public const string Saves = "Saves";
    public const string SavesPole = "SavesPole";
    public const string Planets = "Planets";
    public const string TextNamePlanet = "TextNamePlanet";
    public const string Zad = "Zad";

    public const string ChooseStar = "Выберите звезду";
    public const string SystemCaption = "Система";
    public const string PlanetNumber = "-я планета от звезды";
    public const string Uninhabitable = "Планета непригодна для жизни";
    public const string LevelCaption = "Уровень";
    public const string CreatureLevel = "Уровень существа";
    public const string BonusHead = "Новая игра с бонусом 1";
    public const string BonusTail = "Новая игра с бонусом 2";
    public const string ShowSaves = "Показать сохранения";
    public const string HideSaves = "Скрыть сохранения";

    public const string FilterTex = "_FilterTex";
    public const string GroundNormal = "_GroundNormal";
    public const string IceNormal = "_IceNormal";
    public const string WaterNormal = "_WaterNormal";
    public const string WaterColor = "_WaterColor";
    public const string TravaColor = "_TravaColor";
    public const string GroundColor = "_GroundColor";
}
