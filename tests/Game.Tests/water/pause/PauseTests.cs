/*
 * Tests the pause menu: opening and closing it by key or by call, the blurred still behind it, the
 * ways out of the game, and giving up. Pau is a toggle, so its calls come in pairs, and what the
 * first one changes (time scale, camera mask, joystick, menu) the second must put back. In the
 * arena the menu slides in and out instead and time keeps running. Leaving a network room is
 * checked with a small session that records only its disconnection.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Runner;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Water.Pause;

public sealed class PauseTests : IDisposable
{
    /// <summary>
    /// Stays the first field: initialisers run in order, and the ones below already create game
    /// objects, which need the harness in place.
    /// </summary>
    private readonly Harness _harness = new(0.02f);
    private readonly GameObject _menu = new("PauseMenu");
    private readonly Camera _main;
    private readonly Camera _blur;
    private readonly RawImage _still;
    private readonly GameObject _joystick = new("Joystick");
    private readonly Aquagenesis.Water.Pause.Pause _pause;

    public PauseTests()
    {
        _main = new GameObject("Main Camera").AddComponent<Camera>();
        // An irregular mask, so a restored value cannot be mistaken for a default or for all
        // layers.
        _main.cullingMask = 0b1011;
        _main.orthographicSize = 7f;
        _blur = new GameObject("BlurCamera").AddComponent<Camera>();
        _still = new GameObject("BlurImage").AddComponent<RawImage>();
        _menu.SetActive(false);
        _pause = new GameObject("Pause").AddComponent(new Aquagenesis.Water.Pause.Pause
        {
            menu = _menu,
            blurCamera = _blur,
            blurImage = _still,
            obj1 = _joystick,
            obj2 = _joystick,
        });
    }

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Holds the key for one frame and releases it for the next. Without the released frame, a
    /// second call would look like the same key still being held and would not toggle again.
    /// </summary>
    private static void Press(Harness harness, KeyCode key)
    {
        Input.SimulateKey(key, true);
        harness.Step();
        Input.SimulateKey(key, false);
        harness.Step();
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.Home)]
    [InlineData(KeyCode.Menu)]
    public void KeyPausesOverTheBlurredStillAndTheNextResumes(KeyCode key)
    {
        _harness.Step();

        Press(_harness, key);

        // Time is slowed to almost nothing, not stopped, so tests must compare with 0.0001 and not
        // with 0.
        Assert.Equal(0.0001f, Time.timeScale);
        Assert.True(_menu.activeSelf);
        Assert.True(_still.gameObject.activeSelf);
        Assert.False(_joystick.activeSelf);
        // The main camera draws no layers while the still covers the screen.
        Assert.Equal(0, _main.cullingMask);

        Press(_harness, key);

        Assert.Equal(1f, Time.timeScale);
        Assert.False(_menu.activeSelf);
        Assert.False(_still.gameObject.activeSelf);
        Assert.True(_joystick.activeSelf);
        Assert.Equal(0b1011, _main.cullingMask);
    }

    [Fact]
    public void StillIsHalfTheScreenAndOnlyOneTextureIsKept()
    {
        // The odd width checks the rounding: 1081 / 2 gives 540.
        Screen.SetSize(1081, 2340);
        _pause.Pau();
        var first = _blur.targetTexture!;
        // Resumes, and the next call pauses again, which is when the second texture is made.
        // Camera and image must then both point at the new one.
        _pause.Pau();
        _pause.Pau();

        Assert.Equal((540, 1170), (_blur.targetTexture!.width, _blur.targetTexture.height));
        Assert.NotSame(first, _blur.targetTexture);
        Assert.Same(_blur.targetTexture, _still.texture);
    }

    // A mask changed by someone else while paused is theirs to keep.
    [Fact]
    public void ResumeRestoresTheMaskOnlyWhileItIsStillThePausedOne()
    {
        // Pausing sets the mask to 0. Resuming compares with that 0, finds 0b100 instead and
        // leaves it alone.
        _pause.Pau();
        _main.cullingMask = 0b100;

        _pause.Pau();

        Assert.Equal(0b100, _main.cullingMask);
    }

    [Fact]
    public void ArenaToggleNeverTouchesTime()
    {
        // With multi set the menu is shown by its height, 0 when open and 1200 when put away.
        _pause.multi = true;
        _harness.Step();

        Press(_harness, KeyCode.Escape);
        Assert.Equal((1f, 0f), (Time.timeScale, _menu.transform.localPosition.Y));

        Press(_harness, KeyCode.Escape);
        Assert.Equal((1f, 1200f), (Time.timeScale, _menu.transform.localPosition.Y));
    }

    [Theory]
    [InlineData(nameof(Aquagenesis.Water.Pause.Pause.Uny))]
    [InlineData(nameof(Aquagenesis.Water.Pause.Pause.MainMenu))]
    [InlineData(nameof(Aquagenesis.Water.Pause.Pause.Out))]
    public void EveryExitLetsTimeRunAgain(string exit)
    {
        _pause.Pau();
        Assert.Equal(0.0001f, Time.timeScale);

        // Called by name, so each exit must remain a public method without parameters.
        typeof(Aquagenesis.Water.Pause.Pause).GetMethod(exit)!.Invoke(_pause, null);

        // Out ends the application, so its quit request is checked; the other two go on to another
        // scene and need time at full speed.
        if (exit == nameof(Aquagenesis.Water.Pause.Pause.Out)) Assert.True(Application.QuitRequested);
        else Assert.Equal(1f, Time.timeScale);
    }

    // Give up while paused: dead at once, back 1.5 s of game time after the press, once time runs again.
    [Fact]
    public void GiveUpKillsThePlayerWhoComesBackWhenTimeRuns()
    {
        var stage = new StageFixture();
        _main.gameObject.AddComponent(new CamContrl { obj = stage.Player.gameObject });
        _harness.Step();
        _pause.Pau();

        _pause.Dead();
        // At a time scale of 0.0001 these 3 s are only 0.0003 s of game time, far from the 1.5 s
        // the return needs.
        _harness.StepSeconds(3f);

        Assert.Equal(0f, stage.Player.hp);

        _pause.Pau();
        // Counted from the resume, 1.4 s is too early and the next 0.2 s passes the 1.5 s mark.
        _harness.StepSeconds(1.4f);
        Assert.Equal(0f, stage.Player.hp);

        _harness.StepSeconds(0.2f);
        Assert.Equal(stage.Player.maxHp0, stage.Player.hp);
    }

    [Fact]
    public void RunnerResumesAtItsOwnGameSpeed()
    {
        // The negative slot selects the runner, whose speed is kept in DisableBalki.k; resuming
        // must return to that and not to 1.
        Prefs.SetInt("Planet", -3);
        DisableBalki.k = 1.25f;
        _harness.Step();

        Press(_harness, KeyCode.Escape);
        Assert.Equal(0.0001f, Time.timeScale);

        Press(_harness, KeyCode.Escape);
        Assert.Equal(1.25f, Time.timeScale);
    }

    [Fact]
    public void LeavingTheArenaDisconnectsBeforeQuitting()
    {
        var room = new RoomSession();
        // The local player is a guest here, so being master after the exit shows that the room no
        // longer decides it.
        Net.Session = room;

        _pause.Out2();

        Assert.True(room.Left);
        Assert.True(Application.QuitRequested);
        Assert.False(Net.InRoom);
        Assert.True(Net.IsMasterClient);
    }

    [Fact]
    public void LeavingSinglePlayOnlyQuits()
    {
        // No session is installed, so this also checks that leaving works without a room.
        _pause.Out2();

        Assert.True(Application.QuitRequested);
        Assert.False(Net.InRoom);
    }

    /// <summary>A room this peer is in as a guest; it only remembers being left.</summary>
    private sealed class RoomSession : INetSession
    {
        private readonly NetPlayer _master = new(1, "Master", false);
        private readonly NetPlayer _local = new(2, "Guest", true);

        public bool Left { get; private set; }
        public NetPlayer LocalPlayer => _local;
        public NetPlayer Master => _master;
        public IReadOnlyList<NetPlayer> Players => [_master, _local];
        public bool InRoom => !Left;

        public GameObject? Instantiate(string templateName, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, object[]? data, bool roomObject) => null;

        public void Destroy(NetView view) { }

        public void Rpc(NetView view, string method, RpcTarget target, object?[] args) { }

        public void RpcTo(NetView view, string method, NetPlayer player, object?[] args) { }

        public void TransferOwnership(NetView view, NetPlayer newOwner) { }

        public void Disconnect() => Left = true;

        public void Service() { }
    }
}
