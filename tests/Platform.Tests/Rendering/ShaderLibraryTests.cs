/*
 * Checks that the built-in shader names are reserved and that a game can register a shader under a
 * name of its own.
 */
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Tests.Platform.Rendering;

public sealed class ShaderLibraryTests
{
    [Theory]
    [InlineData(Material.CreatureShader)]
    [InlineData(Material.UnlitShader)]
    [InlineData(Material.SpriteShader)]
    [InlineData(Material.BackgroundShader)]
    public void ABuiltInShaderCannotBeReplaced(string name)
    {
        Assert.True(Material.IsBuiltIn(name));
        // Assert.Throws wants exactly ArgumentException; a derived type would fail.
        Assert.Throws<ArgumentException>(() => ShaderLibrary.Register(name, "vs", "fs"));
    }

    [Fact]
    public void AGameShaderIsKnownByItsNameOnceRegistered()
    {
        const string name = "TestGlow";
        // The name must not be a built-in one, or Register would throw instead of adding it.
        Assert.False(Material.IsBuiltIn(name));

        ShaderLibrary.Register(name, "#version 330\n", "#version 330\n");

        Assert.True(ShaderLibrary.IsRegistered(name));
        Assert.False(ShaderLibrary.IsRegistered("Unheard"));
    }
}
