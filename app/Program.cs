using Aquagenesis.Platform;

Prefs.Open(Prefs.DefaultFolder(null));
Prefs.Close();
