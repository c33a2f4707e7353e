/*
 * Runs the launch in stages: parse, register scenes, check the scene and the folders, open the
 * store, then hand control to the window host until it closes. Everything refusable is checked
 * before the host is made. The exit code is 2 for a bad command line, 1 for a folder or run
 * failure reported through Fail, and 0 for help or a normal end.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Hosting;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Sounds;
using Aquagenesis.Scenes;

namespace Aquagenesis.App;

/// <summary>Opens the window, loads the first scene and runs the game until it closes.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var (options, error) = LaunchOptions.Parse(args);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }
        GameStatics.Install();
        Aquagenesis.Menu.Dev.DeveloperMode.On = options.Developer;
        // Must come before both the help text and the scene check, since each reads the scenes
        // from SceneManager.
        SceneList.RegisterAll();
        if (options.Help)
        {
            Console.WriteLine(LaunchOptions.Usage);
            foreach (var line in LaunchOptions.OptionLines) Console.WriteLine(line);
            Console.WriteLine("scenes: " + LaunchChecks.SceneList());
            return 0;
        }
        // DefaultIfEmpty keeps First from throwing when no scene is registered; the -1 then goes
        // through the same check as a number typed by the user.
        var first = options.Scene ?? SceneManager.SceneIndices.DefaultIfEmpty(-1).First();
        if (!SceneManager.HasScene(first))
        {
            Console.Error.WriteLine($"scene {first} is not in the game; the scenes are {LaunchChecks.SceneList()}");
            return 2;
        }
        var folder = Prefs.DefaultFolder(new DataFolder(AppIdentity.DataFolder, AppIdentity.DataFolderVariable), options.DataDir);
        // The ?? stops at the first refusal, so the screenshot path, whose check may create
        // folders, is tried only once the data folder is usable.
        var refusal = LaunchChecks.DataFolderError(folder)
                      ?? (options.Screenshot is { } shot ? LaunchChecks.ScreenshotError(shot) : null);
        if (refusal is not null) return Fail(refusal);
        Prefs.Open(folder);
        if (!Prefs.IsSaving)
        {
            Prefs.Close();
            return Fail($"the data folder \"{folder}\" cannot hold the saved game");
        }
        // The command line wins over network.cfg, which is read from the folder just resolved.
        RoomService.ServerAddress = options.Server ?? NetworkSettings.ServerAddress(folder);
        RoomService.StartLocalNode = LocalRoomNode.StartAsync;
        try
        {
            var host = new WindowHost { Title = AppIdentity.Title, Fonts = AppIdentity.Fonts, FrameLimit = options.Frames, ScreenshotPath = options.Screenshot };
            host.StartupActions.Add(Audio.Initialize);
            host.StartupActions.Add(() => SceneManager.LoadSceneNow(first));
            host.Run();
        }
        catch (InvalidOperationException e) when (!Graphics.IsDrawing)
        {
            return Fail(e.Message);
        }
        catch (IOException e)
        {
            return Fail(e.Message);
        }
        finally
        {
            // Runs after a caught failure as well as a normal end. The connection is dropped
            // before the local node stops, and the store stays open until the other steps are
            // done.
            Net.Disconnect();
            LocalRoomNode.Stop();
            Audio.Shutdown();
            Prefs.Close();
        }
        return 0;
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine("error: " + reason);
        return 1;
    }
}
