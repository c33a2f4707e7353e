/*
 * Parses argument arrays and checks the returned pair: options with no error, or no options and a
 * reason.
 */
using Aquagenesis.App;

namespace Aquagenesis.Tests.Window;

/// <summary>
/// No test here opens a window or touches the disk; paths such as "f.png" are only text.
/// </summary>
public sealed class LaunchOptionsTests
{
    [Fact]
    public void AllOptionsAreRead()
    {
        var (options, error) = LaunchOptions.Parse(["--scene", "3", "--frames", "30", "--screenshot", "f.png", "--data-dir", "/tmp/d"]);

        Assert.Null(error);
        // Compares by value, so every option has to match at once.
        Assert.Equal(new LaunchOptions(3, 30, "f.png", "/tmp/d"), options);
    }

    // The developer switch takes no value and may stand anywhere.
    [Fact]
    public void TheDeveloperSwitchStandsAlone()
    {
        var (options, error) = LaunchOptions.Parse(["--developer", "--scene", "2"]);

        Assert.Null(error);
        Assert.Equal(new LaunchOptions(2, null, null, null) { Developer = true }, options);
    }

    [Fact]
    public void NoOptionsLeaveEverythingUnset() => Assert.Equal(new LaunchOptions(null, null, null, null), LaunchOptions.Parse([]).options);

    /// <summary>
    /// The last row shows that help is also found after another option. A refused parse gives null,
    /// which fails the assertion too.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--scene", "3", "--help")]
    public void HelpIsAskedForWithoutAValue(params string[] args) => Assert.True(LaunchOptions.Parse(args).options?.Help);

    /// <summary>
    /// The rows cover a non-number, a negative scene, zero frames, a missing value and an unknown
    /// option.
    /// </summary>
    [Theory]
    [InlineData("--scene", "x")]
    [InlineData("--scene", "-1")]
    [InlineData("--frames", "0")]
    [InlineData("--frames")]
    [InlineData("--speed", "2")]
    public void BadOptionsAreRefusedWithAReason(params string[] args)
    {
        var (options, error) = LaunchOptions.Parse(args);

        Assert.Null(options);
        // The reason must name the offending option, such as "--frames".
        Assert.Contains(args[0], error);
    }
}
