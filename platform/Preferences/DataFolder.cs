namespace Aquagenesis.Platform.Preferences;

/// <summary>An application's data folder: its name under the user's data home and the environment variable that moves it.</summary>
public sealed record DataFolder(string Name, string OverrideVariable);
