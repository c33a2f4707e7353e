using System.Diagnostics.CodeAnalysis;

[assembly: SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Scope = "module",
    Justification = "The tests' components carry public fields as the game's do.")]
[assembly: SuppressMessage("Performance", "CA1822:Mark members as static", Scope = "member",
    Target = "~M:Aquagenesis.Tests.Platform.Animations.AnimationEventTests.Throwing.Mark(System.String)",
    Justification = "An animation event calls it on the component, by name.")]
