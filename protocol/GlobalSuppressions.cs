using System.Diagnostics.CodeAnalysis;

[assembly: SuppressMessage("Naming", "CA1720:Identifier contains type name", Scope = "namespaceanddescendants", Target = "~N:Aquagenesis.Protocol",
    Justification = "The wire's readers and writers are named for the value kinds they carry: Int, Float, String.")]
