using System.Diagnostics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;

// Usage: PrefsCrashWriter <folder> <keys per frame>. Writes a whole frame of keys every frame, carrying on from what the store holds, until it is killed.
// The crash test reopens what it leaves behind; the lifetime cap only ends a writer whose test went away.
const int FramesBeforeReady = 20;
var lifetime = TimeSpan.FromSeconds(30);

Prefs.Open(args[0]);
var keys = new string[int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture)];
for (var n = 0; n < keys.Length; n++) keys[n] = "k" + n;

var clock = Stopwatch.StartNew();
var firstFrame = Prefs.GetInt("frame") + 1;
for (var frame = firstFrame; clock.Elapsed < lifetime; frame++)
{
    Prefs.SetInt("frame", frame);
    foreach (var key in keys) Prefs.SetInt(key, frame);
    Runtime.Step(1f / 60f);
    if (frame == firstFrame + FramesBeforeReady) Console.WriteLine("ready");
}
Prefs.Close();
