using System.Diagnostics.CodeAnalysis;

[assembly: SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Scope = "module",
    Justification = "Components carry the values a scene sets as public fields, under the names the game's design gives them.")]
[assembly: SuppressMessage("Usage", "CA2211:Non-constant fields should not be visible", Scope = "module",
    Justification = "The process-wide statics the design names (Specifications.rost, Spauwn.dnk, ...) are public fields; GameStatics resets them.")]
[assembly: SuppressMessage("Performance", "CA1822:Mark members as static", Scope = "module",
    Justification = "Button handlers and delayed calls the design names are reached on their component, by name.")]
[assembly: SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Scope = "type", Target = "~T:Aquagenesis.Ads.ActionQueue",
    Justification = "A first-in, first-out hand-over of actions to the main thread: the name says what it is.")]
[assembly: SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Scope = "type", Target = "~T:Aquagenesis.Menu.Mainmenu.WhatNew",
    Justification = "The what's-new notice, named by the game's design.")]
