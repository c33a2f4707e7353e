/*
 * Checks the menu's bubbles by opening the real menu through MenuStage and pressing at the
 * bubbles' positions. A tap changes the level: colliders and target opacities switch at once,
 * while the zoom, the fades and the blur run on over the following frames. During the zoom
 * MainMenuObject.block swallows further taps, so tests that go deeper use TapAndSettle or step
 * past it. Much of the state is static on MainMenuObject.
 */
using System.Numerics;
using Aquagenesis.Menu.Mainmenu;
using Aquagenesis.Npc;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Tests.Menu.Mainmenu;

/// <summary>The floating bubbles under the pointer: what counts as a tap, and what each level change fades, zooms and blurs.</summary>
public sealed class BubbleWorldTests : IDisposable
{
    private readonly MenuStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The limit is exclusive: 0.29 apart is a tap and 0.3 is not. While the camera zooms even 0.1
    /// does not count.
    /// </summary>
    [Theory]
    [InlineData(0.29f, false, true)]
    [InlineData(0.3f, false, false)]
    [InlineData(0.1f, true, false)]
    public void AReleaseCloserThanThreeTenthsIsATapUnlessTheCameraZooms(float apart, bool zooming, bool tap)
    {
        MainMenuObject.block = zooming;

        Assert.Equal(tap, MainMenuObject.IsTap(new Vector3(0f, 2f, 0f), new Vector3(apart, 2f, 0f)));
    }

    [Fact]
    public void ADragIsNoTapAndATapOpensTheGameModes()
    {
        _stage.Open();

        // Twice the tap limit, so the level must not change and alfa stays 1.
        _stage.Tap(MenuNames.Play, drag: 0.6f);
        Assert.Equal(1f, MainMenuObject.alfa);
        _stage.Harness.StepSeconds(1f);
        _stage.Tap(MenuNames.Play);

        Assert.Equal(0.25f, MainMenuObject.alfa);
        Assert.True(MainMenuObject.block);
        // Colliders change with the tap, before the fade ends, so a bubble that is fading away
        // cannot be hit.
        Assert.True(MenuStage.Bubble(MenuNames.SingleGame).GetComponent<Collider2D>()!.enabled);
        Assert.False(MenuStage.Bubble(MenuNames.Play).GetComponent<Collider2D>()!.enabled);
    }

    [Fact]
    public void ATapDuringTheZoomDoesNothingAndWorksOnceItEnds()
    {
        _stage.Open();
        _stage.Tap(MenuNames.Play);
        // The zoom lasts a second, so at 0.3 s it is still running and the next tap is lost, not
        // queued.
        _stage.Harness.StepSeconds(0.3f);

        _stage.Tap(MenuNames.SingleGame);
        Assert.Equal(0.25f, MainMenuObject.alfa);
        _stage.Harness.StepSeconds(1f);
        _stage.Tap(MenuNames.SingleGame);

        Assert.Equal(0f, MainMenuObject.alfa);
    }

    [Fact]
    public void TheZoomTakesASecondPerTwoUnitsAndWidensTheCreaturesFrameAtOnce()
    {
        _stage.Open();

        _stage.Tap(MenuNames.Play);
        // New size over old, 9 / 7, is set by the tap itself, so creatures already have the wider
        // frame while the camera is still moving.
        Assert.Equal(9f / 7f, BotMoveMenu.scale);
        _stage.Harness.StepSeconds(0.5f);
        // Half a second in, 7 has grown by 1 to about 8.
        Assert.InRange(Camera.main!.orthographicSize, 7.9f, 8.1f);
        // A little more than the remaining half second, to get past the end of the zoom.
        _stage.Harness.StepSeconds(0.55f);

        Assert.Equal(9f, Camera.main!.orthographicSize);
        Assert.False(MainMenuObject.block);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(0, false)]
    public void TheLastGameBubbleComesOnlyWithAChosenPlanet(int planet, bool shown)
    {
        Prefs.SetInt("Planet", planet);
        _stage.Open();
        _stage.TapAndSettle(MenuNames.Play);

        _stage.Tap(MenuNames.SingleGame);

        // Membership in this list marks a bubble as fully shown; the collider must agree, or an
        // invisible bubble could be tapped.
        Assert.Equal(shown, MainMenuObject.spListFullNeProzr.Contains(MenuStage.Sprite(MenuNames.LastGame)));
        Assert.Equal(shown, MenuStage.Bubble(MenuNames.LastGame).GetComponent<Collider2D>()!.enabled);
        // The other bubble of this level appears with or without a planet.
        Assert.Contains(MenuStage.Sprite(MenuNames.Universe), MainMenuObject.spListFullNeProzr);
    }

    [Theory]
    [InlineData(0.6f, true)]
    [InlineData(0f, false)]
    public void TheOnlineGameBubbleComesOnlyWithASavedCreature(float length, bool shown)
    {
        Prefs.SetString("VersionMultiplayer", Application.version);
        // The creature's length under slot -2 stands for a saved creature; 0 counts as none.
        Prefs.SetFloat("DlinaS.-2", length);
        _stage.Open();
        _stage.TapAndSettle(MenuNames.Play);

        _stage.Tap(MenuNames.MultiPlayer);

        Assert.Equal(shown, MainMenuObject.spListFullNeProzr.Contains(MenuStage.Sprite(MenuNames.MultiplayerGame)));
        Assert.Equal(shown, MenuStage.Bubble(MenuNames.MultiplayerGame).GetComponent<Collider2D>()!.enabled);
        // Opening the multiplayer level selects slot -2 even when no creature is saved there.
        Assert.Equal(-2, Prefs.GetInt("Planet"));
    }

    //  Play: level 1 from 1 toward 0.25 at 0.75/s  | Single: level 1 from 0.25 toward 0 at 0.25/s
    //  t 0 ......... 0.5 s: 0.625                  | t 0 ......... 0.5 s: 0.125
    [Fact]
    public void BubblesStepBehindFastAndFadeFromBehindSlowly()
    {
        _stage.Open();
        _stage.Tap(MenuNames.Play);
        _stage.Harness.StepSeconds(0.5f);
        Assert.InRange(MenuStage.Sprite(MenuNames.Settings).color.a, 0.6f, 0.65f);
        // The fade needs one second in all, so after two the alpha must have stopped at 0.25 and
        // not run past it.
        _stage.Harness.StepSeconds(1.5f);
        Assert.Equal(0.25f, MenuStage.Sprite(MenuNames.Settings).color.a, 3);

        _stage.Tap(MenuNames.SingleGame);
        _stage.Harness.StepSeconds(0.5f);

        Assert.InRange(MenuStage.Sprite(MenuNames.Settings).color.a, 0.11f, 0.14f);
    }

    [Fact]
    public void AShownBubbleFadesOutAtOnePerSecond()
    {
        _stage.Open();
        _stage.TapAndSettle(MenuNames.Play);
        _stage.TapAndSettle(MenuNames.SingleGame);

        _stage.Tap(MenuNames.BackGameMenu2);
        _stage.Harness.StepSeconds(0.5f);

        // From 1 at one per second, half a second leaves about 0.5; the range allows for a frame
        // more or less.
        Assert.InRange(MenuStage.Sprite(MenuNames.Universe).color.a, 0.45f, 0.52f);
    }

    /// <summary>
    /// Only the step from 0.25 down to nothing is slow, at 0.25 per second; the other three run at
    /// 0.75.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.25f, 0.75f)]
    [InlineData(0.25f, 0f, 0.25f)]
    [InlineData(0f, 0.25f, 0.75f)]
    [InlineData(0.25f, 1f, 0.75f)]
    public void CreaturesFadeFastDownFromFullAndUpFromNothing(float from, float to, float speed)
        => Assert.Equal(speed, BubbleFades.CreatureFadeSpeed(from, to));

    [Fact]
    public void TheCreaturesFadeBehindTheGameModes()
    {
        _stage.Open();

        _stage.Tap(MenuNames.Play);
        // Going from 1 to 0.25 at 0.75 per second takes one second, so 1.2 s is past the end.
        _stage.Harness.StepSeconds(1.2f);

        Assert.Equal(0.25f, MainMenuObject.alfa0, 2);
        Assert.False(Aquagenesis.Menu.Settings.partOn);
    }

    [Fact]
    public void ClosingTheSettingsTakesTheBlurSpreadAwayForGood()
    {
        _stage.Open();
        var blur = GameObject.Find(MenuNames.CameraBlur)!.GetComponent<BlurEffect>()!;
        _stage.TapAndSettle(MenuNames.Settings);
        Assert.True(blur.enabled);
        Assert.Equal(MainMenuSceneSpread, blur.spread);

        MenuStage.Bubble(MenuNames.Settings).SettingsOff();
        // Long enough for the blur to run out and switch itself off.
        _stage.Harness.StepSeconds(3f);
        Assert.False(blur.enabled);
        _stage.TapAndSettle(MenuNames.Play);

        Assert.True(blur.enabled);
        // The effect is enabled again behind the game modes, but its spread stays near zero: only
        // the first opening has the scene's value.
        Assert.True(blur.spread <= 0.01f);
    }

    [Fact]
    public void ACaptionlessBubbleShowsNoTooltip()
    {
        _stage.Open();

        _stage.Press(GameObject.Find(MenuNames.Logo)!.transform.position);
        Assert.Equal(0f, MainMenuPodskazka.alfa);
        // Ends the first press away from the logo, so the tooltip that follows belongs to the Play
        // bubble alone.
        _stage.Press(Vector3.Zero);
        _stage.Release(Vector3.Zero);
        _stage.Press(GameObject.Find(MenuNames.Play)!.transform.position);

        Assert.Equal(1f, MainMenuPodskazka.alfa);
        Assert.Equal("Играть", MainMenuPodskazka.str);
    }

    private const float MainMenuSceneSpread = Aquagenesis.Scenes.MainMenuScene.BlurSpread;
}
