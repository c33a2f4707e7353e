using System.Diagnostics.CodeAnalysis;

[assembly: SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Scope = "module",
    Justification = "The runtime's components and values keep the public fields the game's code reads and writes by their engine names.")]
[assembly: SuppressMessage("Performance", "CA1822:Mark members as static", Scope = "module",
    Justification = "Members the game calls on an object (StopCoroutine, IsPointerOverGameObject, a clip's channels) and the runtime's service objects stay instance members.")]
[assembly: SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Scope = "type", Target = "~T:Aquagenesis.Platform.Rendering.CameraClearFlags",
    Justification = "The name the game's code uses for a camera's clear mode.")]
[assembly: SuppressMessage("Naming", "CA1720:Identifier contains type name", Scope = "member", Target = "~F:Aquagenesis.Platform.Animations.AnimatorParameterType.Int",
    Justification = "The animator's parameter kinds are named as the game's controllers name them.")]
[assembly: SuppressMessage("Naming", "CA1720:Identifier contains type name", Scope = "member", Target = "~F:Aquagenesis.Platform.Animations.AnimatorParameterType.Float",
    Justification = "The animator's parameter kinds are named as the game's controllers name them.")]
