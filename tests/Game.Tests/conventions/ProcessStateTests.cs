/*
 * Plays three scenes, dirties the assignable statics with StaticDirt, runs Runtime.Reset and
 * compares what StaticFields lists with a fresh copy of the game assembly.
 */
using Aquagenesis.Dev;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Scenes;

namespace Aquagenesis.Tests.Conventions;

/// <summary>A reset leaves the game as a fresh process would find it, so no test inherits another's play.</summary>
public sealed class ProcessStateTests
{
    [Fact]
    public void EveryStaticIsBackAtItsStartValueAfterAReset()
    {
        using (var harness = new Harness())
        {
            SceneList.RegisterAll();
            Prefs.SetInt("Planet", 0);
            harness.LoadScene(WaterStageScene.Index);
            harness.StepSeconds(3f);
            harness.LoadScene(EditorSceneBuilder.Index);
            harness.StepSeconds(1f);
            harness.LoadScene(WaterStagePauseShot.Index);
            harness.StepSeconds(1f);
        }

        var game = typeof(GameStatics).Assembly;
        // Made after the harness is disposed, so its cleanup cannot undo the dirt before
        // Runtime.Reset is tested.
        var dirt = new StaticDirt(StaticFields.Mutable(game));
        try
        {
            Runtime.Reset();
            var changed = StaticFields.ChangedSinceStart(game);
            Assert.True(changed.Count == 0, "Not reset: " + string.Join(", ", changed));
        }
        finally
        {
            // Runs on failure too: later tests in this process would otherwise meet the dirty
            // values.
            dirt.Restore();
        }
    }
}
